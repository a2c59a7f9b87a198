#version 330 core
uniform sampler2D picture;

in vec4 tint;
in vec2 texel;
out vec4 pixel;

void main()
{
    pixel = texture(picture, texel) * tint;
}
