using System.Globalization;

namespace Brickyard;

/// <summary>Counts the time spent in one stay in a mode, and names the analytics event of each milestone that it passes.</summary>
public class PlayTimeMilestones
{
    private const float TickSeconds = 10;

    /// <summary>In seconds.</summary>
    private static readonly int[] TIME_STEP = [10, 20, 30, 40, 50, 60, 120, 180, 240, 300, 360, 420];

    /// <summary>One for each of <see cref="TIME_STEP"/>; the mode's prefix takes the place of {0}.</summary>
    private static readonly string[] TIME_EVENT =
    [
        .. TIME_STEP.Select(seconds => "{0}_GameTime_" + (seconds < 60 ? $"{seconds}s" : $"{seconds / 60}m")),
    ];

    private EMode mEMode;
    private float mGameModeTimer;
    private float mTimeInterval;
    private int reported;

    public void Restart(EMode mode) => (mEMode, mGameModeTimer, mTimeInterval, reported) = (mode, 0, 0, 0);

    /// <returns>The event that is due, if any: at most one every ten seconds.</returns>
    public string? Step(float deltaTime)
    {
        if (mEMode == EMode.None) return null;
        mTimeInterval += deltaTime;
        if (mTimeInterval < TickSeconds) return null;
        mGameModeTimer += mTimeInterval;
        mTimeInterval = 0;
        if (reported == TIME_STEP.Length || TIME_STEP[reported] > mGameModeTimer) return null;
        return string.Format(CultureInfo.InvariantCulture, TIME_EVENT[reported++], Prefix(mEMode));
    }

    private static string Prefix(EMode mode) => mode switch
    {
        EMode.Building => "RQ",
        EMode.Posina => "VH",
        EMode.Lorvek => "LK",
        EMode.Quenta => "QN",
        _ => "Jelly",
    };
}
