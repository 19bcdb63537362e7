// Depth alone, as the sun sees it.

#ifdef VERTEX
layout(location = 0) in vec3 position;

void main() {
    gl_Position = vec4((worldToShadow * (localToWorld * vec4(position, 1.0))).xyz * 2.0 - 1.0, 1.0);
}

#else
void main() {
}
#endif
