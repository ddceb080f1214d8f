namespace Brickyard.Desktop;

/// <summary>The card that stands in for an ad: it counts down in real time, and can be closed early.</summary>
public sealed class AdCard(bool isRewarded)
{
    /// <summary>In screen pixels from the bottom left.</summary>
    public static readonly Rect CloseButton = new(860, 1400, 140, 140);

    public bool IsRewarded => isRewarded;

    public float Seconds => isRewarded ? 3 : 1.5f;

    public float SecondsShown { get; set; }

    public bool HasRunOut => SecondsShown >= Seconds;
}
