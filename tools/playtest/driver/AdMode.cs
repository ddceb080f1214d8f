namespace Brickyard.Playtest;

/// <summary>What the driver does with an ad card.</summary>
public enum AdMode
{
    /// <summary>It runs out at once, so a video pays.</summary>
    Watch,

    /// <summary>It is closed at once.</summary>
    Close,

    /// <summary>It shows for its time and takes presses, as in play.</summary>
    Show,
}
