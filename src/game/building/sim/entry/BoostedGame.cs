namespace Brickyard;

/// <summary>A game that runs faster for a moment after a tap, and for a while after a video. Neither boost is saved.</summary>
[NotCopied]
public abstract class BoostedGame
{
    private float time_clickBuff;
    private float time_adSpeedBuff;

    public bool ClickBuff => time_clickBuff > 0;

    public bool AdSpeedBuff => time_adSpeedBuff > 0;

    /// <summary>Seconds of the video's speed-up that are left.</summary>
    public float Time_adSpeedBuff { get => time_adSpeedBuff; protected set => time_adSpeedBuff = value; }

    /// <summary>A tap counts only when the boost is nearly spent, so that it cannot be stored up.</summary>
    public void ClickBuffOn()
    {
        if (time_clickBuff < ConfigModel.CLICK_BUFF_TIME / 2) time_clickBuff += ConfigModel.CLICK_BUFF_TIME;
    }

    public void UpdateClickBuff(float delay) => time_clickBuff = MathF.Max(0, time_clickBuff - delay);

    public void UpdateADSpecialBuff(float delay) => time_adSpeedBuff = MathF.Max(0, time_adSpeedBuff - delay);
}
