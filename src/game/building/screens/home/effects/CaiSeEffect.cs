namespace Brickyard;

/// <summary>The confetti of a finished building.</summary>
public sealed class CaiSeEffect : Component
{
    public SceneObject effect = null!;

    public void AddListening() => EventCenter.AddListener(EGameEvent.home_CaiseEffectPlay, Show);

    public void RemoveListening() => EventCenter.RemoveListener(EGameEvent.home_CaiseEffectPlay, Show);

    public void Show() => effect.SetActive(true);
}
