namespace Brickyard;

/// <summary>Steps the emitter on its object in real time, and draws its particles as part of the UI with a picture of its own.</summary>
public sealed class UIParticleSystem : ParticleGraphic
{
    public const string HiddenShader = "UI/Particles/Hidden";

    public Texture? particleTexture;

    /// <summary>Used when there is no texture; without either, the emitter's own sprite is.</summary>
    public Sprite? particleSprite;

    private ParticleEmitter? _particleSystem;

    /// <returns>False when the object has no emitter.</returns>
    public bool Initialize()
    {
        if (_particleSystem == null)
        {
            _particleSystem = Get<ParticleEmitter>();
            if (_particleSystem == null) return false;
            particleTexture = _particleSystem.Material.Texture ?? particleTexture;
            _particleSystem.Material = new Material { Shader = Shader.Find(HiddenShader) };
            _particleSystem.IsSteppedByHand = true;
        }

        _particleSystem.Sprite = particleTexture != null ? new Sprite(particleTexture) : particleSprite ?? _particleSystem.Sprite;
        return true;
    }

    protected override void OnCreated()
    {
        if (Initialize()) base.OnCreated();
        else Enabled = false;
    }

    protected override void OnFrame() => _particleSystem?.Simulate(Clock.RealDelta);
}
