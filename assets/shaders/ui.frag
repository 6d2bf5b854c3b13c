noperspective in vec2 uv;
noperspective in vec4 tint;

// x is how grey to draw; y is 1 to paint where the texture is clear.
flat in vec2 style;

uniform sampler2D page;

out vec4 result;

void main()
{
    vec4 color = tint;
#ifdef TEXTURED
    vec4 texel = texture(page, uv);
    color *= mix(texel, vec4(1.0 - texel.a), style.y);
#endif
    result = vec4(mix(color.rgb, vec3(dot(color.rgb, vec3(0.299, 0.587, 0.114))), style.x), color.a);
}
