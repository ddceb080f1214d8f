namespace Brickyard;

/// <summary>The burst of coins that follows a reward.</summary>
public sealed class GoldBigEffectView : Component
{
    public ParticlePlayControll goldEffect = null!;

    public void AddListening() => EventCenter.AddListener(EGameEvent.BigGoldEffectPlay, Play);

    public void RemoveListening() => EventCenter.RemoveListener(EGameEvent.BigGoldEffectPlay, Play);

    public void Play() => goldEffect.Play(restart: true);
}
