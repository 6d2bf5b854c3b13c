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
    // By lightness rather than luminance, so that buttons of every tone turn the same cool grey.
    float lightness = 0.5 * (max(color.r, max(color.g, color.b)) + min(color.r, min(color.g, color.b)));
    result = vec4(mix(color.rgb, min(lightness * vec3(1.0, 1.03, 1.18), color.a), style.x), color.a);
}
