namespace Brickyard.Engine;

/// <summary>What is to be heard now. The host's sound output follows this list after each frame.</summary>
public static class Sounds
{
    private static readonly List<Voice> Playing = [];

    public static event Action<Voice>? Started;

    public static IReadOnlyList<Voice> Voices => Playing;

    internal static Voice Start(Voice voice)
    {
        Playing.Add(voice);
        Started?.Invoke(voice);
        return voice;
    }

    internal static void Step()
    {
        foreach (Voice voice in Playing) voice.Advance(Clock.RealDelta);
        Playing.RemoveAll(static voice => voice.HasEnded);
    }

    internal static void Reset() => Playing.Clear();
}
