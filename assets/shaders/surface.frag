uniform sampler2DShadow shadowMap;
uniform vec4 sunColor;
uniform vec4 shadeColor;
uniform vec4 rimColor;
uniform vec4 finish;    // gloss, glow, rim size, rim align

in vec4 albedo;
in vec3 shadowPoint;
in vec3 facing;
#ifdef TEXTURED
uniform sampler2D picture;
in vec2 texturePoint;
#endif

out vec4 result;

float band(float from, float to, float value)
{
    return clamp((value - from) / (to - from), 0.0, 1.0);
}

void main()
{
    vec4 surface = albedo;
#ifdef TEXTURED
    surface *= texture(picture, texturePoint);
#endif
    float open = texture(shadowMap, shadowPoint);
    float sun = open * (0.7 * band(0.04, 0.2, facing.x) + 0.3 * band(0.56, 0.72, facing.x));

    // The slight gradient keeps shapes readable inside a band.
    vec3 light = mix(shadeColor.rgb, sunColor.rgb, sun) * (0.93 + 0.085 * facing.x);
    // Shade deepens a colour instead of greying it.
    light *= mix(0.8 + 0.24 * surface.rgb, vec3(1.0), sun);
    vec3 lit = surface.rgb * mix(light, vec3(1.0), finish.y);
    lit += rimColor.rgb * (rimColor.a * band(0.0, 0.15, facing.y));
    lit += finish.x * open * band(0.965, 0.985, facing.z);
    result = vec4(lit, surface.a);
}
