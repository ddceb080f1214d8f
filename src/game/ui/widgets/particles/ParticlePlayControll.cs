namespace Brickyard;

/// <summary>Replays the particles below it, and switches its object off when they have all ended.</summary>
public sealed class ParticlePlayControll : Component
{
    private List<ParticleEmitter> par = [];

    /// <param name="restart">When false it only shows the object; emitters that play when enabled then start if it was off.</param>
    public void Play(bool restart)
    {
        SceneObject.SetActive(true);
        if (!restart) return;
        if (par.Count == 0) par = GetAllInChildren<ParticleEmitter>();
        par.ForEach(emitter => emitter.Restart());
    }

    protected override void OnCreated() => par = GetAllInChildren<ParticleEmitter>();

    protected override void OnFrame()
    {
        if (!par.Exists(static emitter => emitter.IsPlaying)) SceneObject.SetActive(false);
    }
}
