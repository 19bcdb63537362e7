// Smooths the edges in a picture. Where brightness or coverage steps sharply around a pixel, the pixel is blended
// with the picture a little way along the edge, on both sides; the farther reach is kept unless it strays past the
// brightness or coverage of the pixel's neighbours, which it does where the edge is short or bends. Colours are
// premultiplied, so they blend as they stand, and a dark thing over a clear background steps in coverage alone.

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

// Brightness and coverage; the edge of the picture repeats its last pixels.
vec2 keyAt(ivec2 place, ivec2 size) {
    vec4 color = texelFetch(mainTexture, clamp(place, ivec2(0), size - 1), 0);
    return vec2(dot(color.rgb, toLuma), color.a);
}

bool steps(float darkest, float brightest) {
    return brightest - darkest >= max(leastContrast, brightest * leastRelativeContrast);
}

void main() {
    ivec2 size = textureSize(mainTexture, 0);
    vec2 texel = 1.0 / vec2(size);
    ivec2 here = min(ivec2(point * vec2(size)), size - 1);
    vec4 middle = texelFetch(mainTexture, here, 0);
    vec2 m = vec2(dot(middle.rgb, toLuma), middle.a);
    vec2 nw = keyAt(here + ivec2(-1, 1), size);
    vec2 ne = keyAt(here + ivec2(1, 1), size);
    vec2 sw = keyAt(here + ivec2(-1, -1), size);
    vec2 se = keyAt(here + ivec2(1, -1), size);
    vec2 darkest = min(m, min(min(nw, ne), min(sw, se)));
    vec2 brightest = max(m, max(max(nw, ne), max(sw, se)));

    // Along the edge: across the way brightness and coverage change most. Over a premultiplied picture both rise
    // together from a clear background, and coverage stands still where everything is opaque.
    vec2 rises = vec2(dot(sw + se - nw - ne, vec2(1.0)), dot(ne + se - nw - sw, vec2(1.0)));
    float damping = max((nw.x + ne.x + sw.x + se.x) * reachDamping, leastDamping);
    float scale = 1.0 / (min(abs(rises.x), abs(rises.y)) + damping);
    vec2 along = clamp(rises * scale, -farthestReach, farthestReach) * texel;

    vec4 near = 0.5 * (at(point - along * (1.0 / 6.0)) + at(point + along * (1.0 / 6.0)));
    vec4 far = 0.5 * near + 0.25 * (at(point - along * 0.5) + at(point + along * 0.5));
    vec2 farKey = vec2(dot(far.rgb, toLuma), far.a);
    // Filtering may round an opaque blend a hair below full coverage.
    vec2 slack = vec2(0.0, 1.0 / 512.0);
    bool strays = any(lessThan(farKey, darkest - slack)) || any(greaterThan(farKey, brightest + slack));
    vec4 smoothed = strays ? near : far;

    bool isEdge = steps(darkest.x, brightest.x) || steps(darkest.y, brightest.y);
    fragment = isEdge ? smoothed : middle;
}
#endif
