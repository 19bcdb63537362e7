// Smooths the edges in a picture. Where brightness steps sharply around a pixel, the pixel is blended with the
// picture a little way along the edge, on both sides; the farther reach is kept unless it strays past the brightness
// of the pixel's neighbours, which it does where the edge is short or bends.

pass vec2 point;

#ifdef VERTEX
void main() {
    vec2 corner = vec2(gl_VertexID == 2 ? 3.0 : -1.0, gl_VertexID == 1 ? 3.0 : -1.0);
    point = corner * 0.5 + 0.5;
    gl_Position = vec4(corner, 0.0, 1.0);
}

#else
uniform sampler2D mainTexture;

const vec3 toLuma = vec3(0.299, 0.587, 0.114);

// A step smaller than this, absolute or next to the brightest neighbour, is texture, not an edge.
const float leastContrast = 1.0 / 24.0;
const float leastRelativeContrast = 1.0 / 8.0;

// How far along an edge a pixel reaches, in pixels, and how much a bright surrounding shortens the reach.
const float farthestReach = 8.0;
const float reachDamping = 1.0 / 32.0;
const float leastDamping = 1.0 / 128.0;

vec4 at(vec2 place) {
    return textureLod(mainTexture, place, 0.0);
}

// The edge of the picture repeats its last pixels.
float lumaAt(ivec2 place, ivec2 size) {
    return dot(texelFetch(mainTexture, clamp(place, ivec2(0), size - 1), 0).rgb, toLuma);
}

void main() {
    ivec2 size = textureSize(mainTexture, 0);
    vec2 texel = 1.0 / vec2(size);
    ivec2 here = min(ivec2(point * vec2(size)), size - 1);
    vec4 middle = texelFetch(mainTexture, here, 0);
    float m = dot(middle.rgb, toLuma);
    float nw = lumaAt(here + ivec2(-1, 1), size);
    float ne = lumaAt(here + ivec2(1, 1), size);
    float sw = lumaAt(here + ivec2(-1, -1), size);
    float se = lumaAt(here + ivec2(1, -1), size);
    float darkest = min(m, min(min(nw, ne), min(sw, se)));
    float brightest = max(m, max(max(nw, ne), max(sw, se)));

    // Along the edge: across the way brightness changes most.
    vec2 along = vec2(sw + se - nw - ne, ne + se - nw - sw);
    float damping = max((nw + ne + sw + se) * reachDamping, leastDamping);
    float scale = 1.0 / (min(abs(along.x), abs(along.y)) + damping);
    along = clamp(along * scale, -farthestReach, farthestReach) * texel;

    vec4 near = 0.5 * (at(point - along * (1.0 / 6.0)) + at(point + along * (1.0 / 6.0)));
    vec4 far = 0.5 * near + 0.25 * (at(point - along * 0.5) + at(point + along * 0.5));
    float farLuma = dot(far.rgb, toLuma);
    vec4 smoothed = farLuma < darkest || farLuma > brightest ? near : far;

    bool isEdge = brightest - darkest >= max(leastContrast, brightest * leastRelativeContrast);
    fragment = isEdge ? smoothed : middle;
}
#endif
