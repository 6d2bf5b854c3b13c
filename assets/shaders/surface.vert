// Lighting terms are worked out per vertex and only banded per pixel: a software renderer has to keep up.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 uv;

uniform mat4 model;
uniform mat4 viewProjection;
uniform mat4 toShadowMap;
uniform vec4 toSun;     // w: how far along the normal shadows are looked up, against self-shadowing
uniform vec4 toEye;
uniform vec4 tint;
uniform vec4 uvMapping; // scale, offset
uniform vec4 finish;    // gloss, glow, rim size, rim align

out vec4 albedo;
out vec3 shadowPoint;
out vec3 facing;        // towards the sun, into the rim, towards the highlight
#ifdef TEXTURED
out vec2 texturePoint;
#endif

void main()
{
    vec3 world = (model * vec4(position, 1.0)).xyz;
    vec3 n = normalize(mat3(model) * normal);
    float sun = dot(n, toSun.xyz);
    float edge = (1.0 - dot(n, toEye.xyz)) * mix(smoothstep(-0.3, 0.3, sun), 1.0, finish.w);

    albedo = color * tint;
    shadowPoint = (toShadowMap * vec4(world + n * toSun.w, 1.0)).xyz;
    facing = vec3(sun, edge - 1.0 + finish.z, dot(n, normalize(toSun.xyz + toEye.xyz)));
#ifdef TEXTURED
    texturePoint = uv * uvMapping.xy + uvMapping.zw;
#endif
    gl_Position = viewProjection * vec4(world, 1.0);
}
