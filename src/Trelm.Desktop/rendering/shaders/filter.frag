#version 330 core
uniform sampler2D picture;
uniform vec3 change; // hue in radians, saturation, lightness

out vec4 pixel;

void main()
{
    vec3 color = texelFetch(picture, ivec2(gl_FragCoord.xy), 0).rgb;
    // A change of hue is a turn about the grey diagonal of the colour cube.
    vec3 axis = normalize(vec3(1.0));
    vec3 grey = axis * dot(axis, color);
    vec3 chroma = (color - grey) * cos(change.x) + cross(axis, color) * sin(change.x);
    pixel = vec4(grey + chroma * (1.0 + change.y) + change.z, 1.0);
}
