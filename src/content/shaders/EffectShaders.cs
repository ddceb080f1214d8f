namespace Brickyard.Content;

/// <summary>The shaders that the UI's effect components look up by name.</summary>
public sealed class EffectShaders : IContentPack
{
    public const string RadialBlur = CameraEffect.ShaderName;
    public const string RenderTarget = RenderUIEffectManager.ShaderName;

    // Pass 0 smears the picture towards the centre; pass 1 mixes that in, more with the distance from the centre.
    private const string RadialBlurSource = """
        uniform float _SampleDist, _SampleStrength, _CenterX, _CenterY;
        uniform sampler2D _BlurTex;

        vec4 shade(vec4 color)
        {
            vec2 toCenter = vec2(_CenterX, 1.0 - _CenterY) - uv;
        #if PASS == 0
            const int samples = 10;
            for (int i = 1; i < samples; i++) color += texture(picture, uv + toCenter * _SampleDist * float(i) / float(samples));
            return color / float(samples);
        #else
            return mix(color, texture(_BlurTex, uv), clamp(length(toCenter) * _SampleStrength, 0.0, 1.0));
        #endif
        }
        """;

    public void Register()
    {
        Assets.Register(Shader.AddressOf(RadialBlur), () => new Shader(RadialBlurSource));
        Assets.Register(Shader.AddressOf(RenderTarget), () => new Shader(Shader.Plain));
        Assets.Register(Shader.AddressOf(UIParticleSystem.HiddenShader), () => new Shader("vec4 shade(vec4 color) { discard; }"));
    }
}
