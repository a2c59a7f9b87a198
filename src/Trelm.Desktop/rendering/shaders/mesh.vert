#version 330 core
// Light is worked out per vertex: a software rasteriser pays dearly for each instruction per pixel.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec4 finish; // tinted, gloss, lit, height of a shadow's caster
layout(location = 4) in vec2 uv;
layout(location = 5) in vec4 materialColor;
layout(location = 6) in vec4 axisX; // w: the material's gloss
layout(location = 7) in vec4 axisY; // w: 1 when the material is lit
layout(location = 8) in vec4 axisZ;
layout(location = 9) in vec4 origin;

uniform mat4 viewProjection;
uniform vec3 toEye;
uniform vec3 toKey;
uniform vec3 key;
uniform vec3 sky;
uniform vec3 bounce;
uniform vec3 front;
uniform vec2 uvOffset;

out vec4 tint;
out vec2 texel;

// Lifts shadows over road markings and the like; along the line of sight, so that they do not seem to move.
const float ShadowLift = 0.1;

void main()
{
    mat3 axes = mat3(axisX.xyz, axisY.xyz, axisZ.xyz);
    vec3 scaleSquared = vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2])) + 1e-12;
    vec3 n = normalize(axes * (normal / scaleSquared));
    vec3 world = axes * position + origin.xyz;

    vec2 fall = -toKey.xz / toKey.y;
    float farSide = smoothstep(-0.2, 0.2, dot(n.xz, fall));
    world.xz += fall * finish.w * sqrt(scaleSquared.y) * farSide;
    world += toEye * ShadowLift * sign(finish.w);

    vec3 base = color.rgb * mix(vec3(1.0), materialColor.rgb, finish.x);
    vec3 light = mix(bounce, sky, n.y * 0.5 + 0.5) + key * clamp((dot(n, toKey) + 0.25) / 1.25, 0.0, 1.0);
    light += front * max(dot(n.xz, normalize(toEye.xz + 1e-6)), 0.0);
    // The sheen peaks just off the level, on the bevels that face the light and the eye.
    float sheen = max(dot(n, normalize(toKey + toEye + vec3(-0.5, -0.5, -0.4))), 0.0);
    sheen *= sheen;
    sheen *= sheen;
    sheen *= sheen * (1.0 - smoothstep(0.9, 1.0, n.y));
    vec3 lit = min(base * light + 0.75 * sheen * finish.y * axisX.w, 1.0);

    float alpha = color.a * materialColor.a;
    tint = vec4(mix(base, lit, finish.z * axisY.w) * alpha, alpha);
    texel = uv + uvOffset;
    gl_Position = viewProjection * vec4(world, 1.0);
}
