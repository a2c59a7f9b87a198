#version 330 core
// A strip of four corners to each rectangle of window pixels.
layout(location = 0) in vec4 area;

uniform vec2 window;

void main()
{
    vec2 corner = (area.xy + area.zw * vec2(gl_VertexID & 1, gl_VertexID >> 1)) / window;
    gl_Position = vec4(corner.x * 2.0 - 1.0, 1.0 - corner.y * 2.0, 0.0, 1.0);
}
