namespace Brickyard;

/// <summary>The burst of coins that follows a reward.</summary>
public sealed class GoldBigEffectView() : EventEffect(EGameEvent.BigGoldEffectPlay)
{
    public ParticlePlayControll goldEffect = null!;

    public void Play() => goldEffect.Play(restart: true);

    protected override void SetOff() => Play();
}
