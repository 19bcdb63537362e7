// One triangle over the whole view, behind everything.

pass vec3 direction;

#ifdef VERTEX
void main() {
    vec2 corner = vec2(gl_VertexID == 2 ? 3.0 : -1.0, gl_VertexID == 1 ? 3.0 : -1.0);
    direction = forward.xyz + right.xyz * corner.x + up.xyz * corner.y;
    gl_Position = vec4(corner, 1.0, 1.0);
}

#else
void main() {
    float belowTop = 1.0 - clamp(normalize(direction).y * 1.7, 0.0, 1.0);
    fragment = vec4(mix(skyTop.rgb, skyHorizon.rgb, belowTop * belowTop), 1.0);
}
#endif
