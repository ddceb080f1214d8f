namespace Brickyard;

/// <summary>The coin that spins over a finished building whose gold is ready.</summary>
public sealed class NewMapGoldAnim : Component
{
    private const float DegreesPerSecond = 110;

    public ParticleEmitter? Star;

    protected override void OnEnabled() => Star?.Play();

    protected override void OnFrame() => Transform.LocalRotation *= Quaternion.CreateFromAxisAngle(
        Vector3.UnitY, DegreesPerSecond * Clock.Delta * MathF.PI / 180);

    protected override void OnDestroyed() => Transform.KillTweens(complete: true);
}
