namespace Brickyard.Bake;

/// <summary>A small, warm room: delay lines that feed each other and lose their highs on every round.</summary>
internal sealed class Echo
{
    public const float TailSeconds = 2;

    private const float Feedback = 0.8f;
    private const float Brightness = 0.45f;

    // In samples; primes, so that their echoes never pile up.
    private static readonly int[] Delays = [887, 1123, 1381, 1619, 1907, 2213, 2543, 2879];

    private readonly float[][] lines = [.. Delays.Select(delay => new float[delay])];
    private readonly float[] heard = new float[Delays.Length];
    private int time;

    public static void Apply(Vector2[] frames, float level, bool isLoop)
    {
        var echo = new Echo();

        // A loop starts in a room that still rings with its end.
        if (isLoop)
            foreach (Vector2 frame in frames[^Synth.Samples(2 * TailSeconds)..]) echo.Next(frame);
        for (int i = 0; i < frames.Length; i++) frames[i] += echo.Next(frames[i]) * level;
    }

    private Vector2 Next(Vector2 frame)
    {
        Vector2 sides = Vector2.Zero;
        for (int i = 0; i < lines.Length; i++)
        {
            heard[i] += (lines[i][time % Delays[i]] - heard[i]) * Brightness;
            sides[i % 2] += heard[i];
        }

        // Taking twice the mean from each line mixes them all and neither adds nor loses energy.
        float shared = 2 * (sides.X + sides.Y) / lines.Length;
        for (int i = 0; i < lines.Length; i++) lines[i][time % Delays[i]] = frame[i % 2] + (heard[i] - shared) * Feedback;
        time++;
        return sides / lines.Length;
    }
}
