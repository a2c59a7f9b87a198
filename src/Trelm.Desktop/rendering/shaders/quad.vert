#version 330 core
layout(location = 0) in vec4 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;

uniform mat4 viewProjection;

out vec4 tint;
out vec2 texel;

void main()
{
    tint = color;
    texel = uv;
    gl_Position = viewProjection * position;
}
