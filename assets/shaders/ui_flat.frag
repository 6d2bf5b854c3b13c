#version 330

noperspective in vec4 tint;
flat in vec2 style;

out vec4 result;

void main()
{
    result = vec4(mix(tint.rgb, vec3(dot(tint.rgb, vec3(0.299, 0.587, 0.114))), style.x), tint.a);
}
