in vec3 worldPosition;
in vec2 uv;
in vec4 paint;
flat in float ink;

uniform sampler2D glyphs;
uniform float coverage;

out vec4 result;

void main()
{
    vec4 texel = vec4(1.0);
#ifdef TEXTURED
    // The ink is the same over a whole triangle, so derivatives hold inside these branches.
    if (ink <= 0.0) texel = texture(picture, uv);
#endif
#ifdef LETTERED
    if (ink > 0.0)
    {
        float field = textureLod(glyphs, uv, 0.0).a;
        float perPixel = max(length(vec2(dFdx(field), dFdy(field))), 0.001);
        texel = vec4(clamp((field - ink) / perPixel + 0.5, 0.0, 1.0));
    }
#endif
    vec4 color = texel * vec4(paint.rgb * paint.a, paint.a);
    if (ink < 0.0) color.rgb = vec3(dot(color.rgb, vec3(0.3, 0.59, 0.11)));
#ifdef CONTENT
    color = shade(straight(color));
    color.rgb *= color.a;
#endif
    result = vec4(color.rgb, color.a * coverage);
}
