// Textured triangles in logical pixels.

pass vec2 texturePoint;
pass vec4 shade;

#ifdef VERTEX
layout(location = 0) in vec2 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;

// xy: the logical size of the picture; z: 1 for a texture that holds its bottom row first
#define frame object[0]

void main() {
    gl_Position = vec4(position / frame.xy * 2.0 - 1.0, 0.0, 1.0);
    texturePoint = vec2(uv.x, mix(uv.y, 1.0 - uv.y, frame.z));
    shade = color;
}

#else
uniform sampler2D mainTexture;

void main() {
    fragment = texture(mainTexture, texturePoint) * shade;
}
#endif
