namespace Brickyard;

/// <summary>The confetti of a finished building.</summary>
public sealed class CaiSeEffect() : EventEffect(EGameEvent.home_CaiseEffectPlay)
{
    public SceneObject effect = null!;

    public void Show() => effect.SetActive(true);

    protected override void SetOff() => Show();
}
