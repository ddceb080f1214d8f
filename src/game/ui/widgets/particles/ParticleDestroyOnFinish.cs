namespace Brickyard;

/// <summary>Destroys its object when the particles below it have all ended.</summary>
public sealed class ParticleDestroyOnFinish : Component
{
    private ParticleEmitter[] par = [];

    protected override void OnCreated() => par = [.. GetAllInChildren<ParticleEmitter>()];

    protected override void OnFrame()
    {
        if (!Array.Exists(par, static emitter => emitter.IsPlaying)) SceneObject.Destroy();
    }
}
