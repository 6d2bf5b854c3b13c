#version 330

noperspective in vec2 uv;
noperspective in vec4 tint;
flat in vec2 style;

uniform sampler2D page;

out vec4 result;

void main()
{
    vec4 texel = texture(page, uv);
    vec4 color = mix(texel, vec4(1.0 - texel.a), style.y) * tint;
    result = vec4(mix(color.rgb, vec3(dot(color.rgb, vec3(0.299, 0.587, 0.114))), style.x), color.a);
}
