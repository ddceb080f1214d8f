/*
 * Writes each tune as parts for several instruments, which Track.Play lays over each other. A part
 * that joins later has its start worked out by hand from the steps of the leading part, so a
 * change of step or notes there must be carried over to the other starts.
 */
using static Brickyard.Bake.Instruments;

namespace Brickyard.Bake;

/// <summary>The short tunes for winning and losing, in the music's key so that they can sound over it.</summary>
internal static class Jingles
{
    private const float Room = 0.5f;

    /// <summary>
    /// Bell and bass enter with the marimba's chord, its fourth step: 3 * 0.085 = 0.255 s.
    /// </summary>
    public static Track LevelUp() => new Track(Room)
        .Play(0, Marimba, "C5 E5 G5 C6+E5+G5 - -", 0.085f)
        .Play(0.255f, Bell, "C6 E6 G6 C7", 0.07f, 0.45f, 0.3f)
        .Play(0.255f, Bass, "C3", 0.6f, 0.6f);

    public static Track Reward() => new Track(Room)
        .Play(0, Harp, "G4 C5 D5 E5 G5 A5", 0.045f, 0.5f, -0.3f)
        .Play(0.27f, Bell, "C6+G6 . E6+C7 - -", 0.07f, 0.7f, 0.2f);

    public static Track FinishLine() => new Track(Room)
        .Add(0, Blip(200, 90, 0.14f), 1.2f)
        .Add(0, Synth.Noise(0.6f, 3600, 1600), 0.3f)
        .Play(0.05f, Horn, "E4+G4 . G4+C5+E5 - - - - -", 0.08f, 0.6f)
        .Play(0.21f, Bell, "C6 G6 E6 C7", 0.08f, 0.35f, 0.4f);

    /// <summary>
    /// The last chord is step 9 of both horn and bass, which is where the bell comes in.
    /// </summary>
    public static Track Fanfare() => new Track(Room)
        .Play(0, Horn, "E4+G4 E4+C5 G4+E5 A4+F5 - C5+A5 B4+G5 - D5+B5 E5+G5+C6 - - - - -", 0.115f, 0.55f)
        .Play(0, Bass, "C3 - - F2 - - G2 - - C3 - - - - -", 0.115f, 0.7f)
        .Play(9 * 0.115f, Bell, "C6 E6 G6 C7 G6 C7", 0.075f, 0.3f, 0.4f);

    public static Track Cheer() => new Track(Room)
        .Play(0, Marimba, "C5 E5 G5 . D5 F5 A5 . G5 A5 B5 . E5+G5+C6 - - -", 0.08f)
        .Play(0, Bass, "C3 - D3 - G2 - C3 - - -", 0.16f, 0.7f)
        .Play(12 * 0.08f, Bell, "C6 G6 C7 -", 0.08f, 0.4f, 0.4f);

    public static Track Sigh() => new Track(Room)
        .Play(0, Horn, "G4 - E4 - D4 - C4+Eb4 - - - - -", 0.1f, 0.8f)
        .Play(0.6f, Bass, "C3", 0.7f, 0.5f);

    /// <summary>
    /// The falling blip meets the last chord at 7 * 0.11 = 0.77 s.
    /// </summary>
    public static Track Tumble() => new Track(Room)
        .Play(0, Marimba, "E5 C5 A4 F4 . E4+G#4 . A3+C4+E4 - -", 0.11f)
        .Add(0.77f, Blip(220, 110, 0.45f), 0.9f);
}
