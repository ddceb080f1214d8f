/*
 * Presses raise a count, which the frame loop clears after eight seconds; a press does not restart
 * the timer.
 */
namespace Brickyard;

/// <summary>Counts presses that come in quick succession.</summary>
public class MiniGameTestButton : Component
{
    private const int MostClicks = 8;
    private const float ForgetSeconds = 8;

    private float timer;

    public int clickTimes { get; private set; }

    /// <summary>
    /// The ninth press wraps to zero: (8 + 1) % 9 = 0.
    /// </summary>
    public void ClickResetDataButton() => clickTimes = (clickTimes + 1) % (MostClicks + 1);

    protected override void OnFrame()
    {
        if (clickTimes == 0) return;
        timer += Clock.Delta;
        if (timer > ForgetSeconds) (timer, clickTimes) = (0, 0);
    }
}
