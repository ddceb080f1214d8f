namespace Brickyard;

/// <summary>The burst of diamonds that follows a reward.</summary>
public sealed class DiamondBigEffectView : Component
{
    public ParticlePlayControll DiamondEffect = null!;

    public void AddListening() => EventCenter.AddListener(EGameEvent.BigDiamondEffectPlay, Play);

    public void RemoveListening() => EventCenter.RemoveListener(EGameEvent.BigDiamondEffectPlay, Play);

    public void Play() => DiamondEffect.Play(restart: true);
}
