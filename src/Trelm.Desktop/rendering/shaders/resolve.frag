#version 330 core
uniform sampler2DMS sheet;

out vec4 pixel;

void main()
{
    ivec2 at = ivec2(gl_FragCoord.xy);
    pixel = (texelFetch(sheet, at, 0) + texelFetch(sheet, at, 1) + texelFetch(sheet, at, 2) + texelFetch(sheet, at, 3)) / 4.0;
}
