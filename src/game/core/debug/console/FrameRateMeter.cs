namespace Brickyard;

/// <summary>Averages the frame rate over stretches of time.</summary>
public class FrameRateMeter(float stretchSeconds)
{
    private int frames;
    private float seconds;

    public int FramesPerSecond { get; private set; }

    /// <returns>True when a stretch has ended and given a new figure.</returns>
    public bool CountFrame(float deltaTime)
    {
        frames++;
        seconds += deltaTime;
        if (seconds <= stretchSeconds) return false;
        FramesPerSecond = (int)(frames / seconds);
        (frames, seconds) = (0, 0);
        return true;
    }
}
