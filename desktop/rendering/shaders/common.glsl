// Stands at the top of every shader. The layouts are those of ViewUniforms and ObjectUniforms.

layout(std140) uniform View {
    mat4 worldToClip;
    mat4 worldToShadow;
    vec4 eye;
    vec4 forward;
    vec4 right;     // reaches the edge of the view at a distance of 1, as does up
    vec4 up;
    vec4 toSun;
    vec4 sunColor;  // a: the strength of shadows
    vec4 ambientSky;
    vec4 ambientGround;
    vec4 skyTop;
    vec4 skyHorizon;
    vec4 fogColor;
    vec4 fogRange;  // x: start, y: 1 / length
};

#ifdef VERTEX
uniform vec4 object[7];
#define localToWorld mat4(object[0], object[1], object[2], object[3])
#define tint object[4]
#define emission object[5].rgb
#define gloss object[5].a
#define isLit object[6].x
#define isFogged object[6].y
#define covers object[6].z
#define isDoubleSided object[6].w
#define pass out
#else
#define pass in
out vec4 fragment;
#endif
