// Meshes and particles. Light is worked out for each vertex; only shadows and highlights need each pixel.

pass vec4 ambientLit;  // premultiplied
pass vec4 sunLit;      // a: fog, not yet clamped so that it stays linear across a large triangle
#ifdef TEXTURED
pass vec3 uvAndCover;
#endif
#ifdef SHADOWED
pass vec3 shadowPoint;
#endif
#ifdef GLOSSY
pass vec4 normalAndGloss;
pass vec3 toEye;
#endif

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 localNormal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;

// Lifts a surface clear of its own shadow.
const float shadowOffset = 0.022;

vec3 worldNormal() {
    mat3 m = mat3(localToWorld);
    mat3 cofactors = mat3(cross(m[1], m[2]), cross(m[2], m[0]), cross(m[0], m[1]));
    vec3 normal = cofactors * localNormal * (dot(m[0], cofactors[0]) < 0.0 ? -1.0 : 1.0);
    return normal * inversesqrt(max(dot(normal, normal), 1e-30));
}

void main() {
    vec4 world = localToWorld * vec4(position, 1.0);
    gl_Position = worldToClip * world;

    vec3 sight = world.xyz - eye.xyz;
    vec3 normal = worldNormal();
    normal = isDoubleSided * dot(normal, sight) > 0.0 ? -normal : normal;
    vec4 albedo = color * tint;
    vec3 ambient = mix(ambientGround.rgb, ambientSky.rgb, normal.y * 0.5 + 0.5);
    float facing = clamp(dot(normal, toSun.xyz) * 1.15, 0.0, 1.0);

    ambientLit = vec4(albedo.rgb * mix(vec3(1.0), ambient, isLit) + emission, 1.0) * albedo.a;
    sunLit.rgb = albedo.rgb * sunColor.rgb * (facing * isLit * albedo.a);
    sunLit.a = (dot(sight, forward.xyz) - fogRange.x) * fogRange.y * isFogged;
#ifdef TEXTURED
    uvAndCover = vec3(uv, covers);
#endif
#ifdef SHADOWED
    shadowPoint = (worldToShadow * vec4(world.xyz + normal * shadowOffset, 1.0)).xyz;
#endif
#ifdef GLOSSY
    normalAndGloss = vec4(normal, gloss);
    toEye = -sight;
#endif
}

#else
uniform sampler2D mainTexture;
uniform sampler2DShadow shadowMap;

float sunlight() {
#ifdef SHADOWED
    // Four filtered taps, placed and weighted to make a smooth tent three texels wide.
    vec2 texel = shadowPoint.xy * SHADOW_MAP_SIZE + 0.5;
    vec2 corner = floor(texel);
    vec2 within = texel - corner;
    vec2 low = 3.0 - 2.0 * within;
    vec2 high = 1.0 + 2.0 * within;
    vec2 a = (corner - 1.5 + (2.0 - within) / low) / SHADOW_MAP_SIZE;
    vec2 b = (corner + 0.5 + within / high) / SHADOW_MAP_SIZE;
    float depth = shadowPoint.z;
    float lit = low.y * (low.x * texture(shadowMap, vec3(a.x, a.y, depth))
                      + high.x * texture(shadowMap, vec3(b.x, a.y, depth)))
             + high.y * (low.x * texture(shadowMap, vec3(a.x, b.y, depth))
                      + high.x * texture(shadowMap, vec3(b.x, b.y, depth)));

    // Shadows fade out towards the edge of the map instead of ending in a line.
    vec2 fromCentre = abs(shadowPoint.xy - 0.5);
    float reach = clamp((0.5 - max(fromCentre.x, fromCentre.y)) * 16.0, 0.0, 1.0);
    return 1.0 - (1.0 - lit / 16.0) * reach * sunColor.a;
#else
    return 1.0;
#endif
}

void main() {
    float sun = sunlight();
    vec4 color = vec4(ambientLit.rgb + sunLit.rgb * sun, ambientLit.a);
    float cover = 1.0;
#ifdef TEXTURED
    color *= texture(mainTexture, uvAndCover.xy);
    cover = uvAndCover.z;
#endif
#ifdef GLOSSY
    vec3 normal = normalize(normalAndGloss.xyz);
    vec3 view = normalize(toEye);
    float glint = max(dot(normal, normalize(view + toSun.xyz)), 0.0);
    glint = glint / (48.0 - 47.0 * glint);
    float rim = 1.0 - abs(dot(normal, view));
    vec3 shine = sunColor.rgb * (glint * sun * 1.2) + skyHorizon.rgb * (rim * rim * rim * 0.3);
    color.rgb += shine * (normalAndGloss.a * color.a);
#endif
    color.a *= cover;
    fragment = vec4(mix(color.rgb, fogColor.rgb * color.a, clamp(sunLit.a, 0.0, 1.0)), color.a);
}
#endif
