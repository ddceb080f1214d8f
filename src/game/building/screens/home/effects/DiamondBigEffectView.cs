namespace Brickyard;

/// <summary>The burst of diamonds that follows a reward.</summary>
public sealed class DiamondBigEffectView() : EventEffect(EGameEvent.BigDiamondEffectPlay)
{
    public ParticlePlayControll DiamondEffect = null!;

    public void Play() => DiamondEffect.Play(restart: true);

    protected override void SetOff() => Play();
}
