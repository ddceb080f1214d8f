/*
 * Walks through the table of bars and lays each one's tune, bass, pad and harp into a single
 * looping Track, with the chord filling in the accompaniment. The number of the verse, eight bars
 * each, decides who plays the tune and which extra parts join. Each bar is a Play call of its own,
 * so a dash at the start of a bar can't prolong the note before it.
 */
using static Brickyard.Bake.Instruments;

namespace Brickyard.Bake;

/// <summary>The background loop: an easy stroll in C major. A marimba has the tune twice, then a flute answers and leads back.</summary>
internal static class Music
{
    private const float BeatsPerMinute = 96;
    /// <summary>
    /// Half a beat: 30 / 96 = 0.3125 s, which makes a bar 2.5 s and the 24 bars a loop of 60 s.
    /// </summary>
    private const float Eighth = 30 / BeatsPerMinute;
    private const float BarSeconds = 8 * Eighth;
    /// <summary>
    /// Every second eighth comes 0.056 s late and 18% softer.
    /// </summary>
    private const float Swing = 0.18f;
    private const int BarsInVerse = 8;

    private static readonly Chord C = new("C3", "G2", "G3", "C4", "E4");
    private static readonly Chord Dm = new("D3", "A2", "A3", "D4", "F4");
    private static readonly Chord Em = new("E2", "B2", "G3", "B3", "E4");
    private static readonly Chord F = new("F2", "C3", "A3", "C4", "F4");
    private static readonly Chord G = new("G2", "D3", "G3", "B3", "D4");
    private static readonly Chord G7 = new("G2", "D3", "G3", "B3", "F4");
    private static readonly Chord Am = new("A2", "E2", "A3", "C4", "E4");

    /// <summary>
    /// A tune needs exactly eight steps to fill its bar; Play doesn't check the count, and a ninth
    /// would sound over the next bar.
    /// </summary>
    private static readonly (Chord Chord, string Tune)[] Opening =
    [
        (C, "E5 -  G5 -  A5 G5 E5 -"),
        (Am, "C5 -  E5 -  -  -  .  ."),
        (F, "A4 -  C5 -  D5 C5 A4 C5"),
        (G, "D5 -  -  -  .  .  C5 D5"),
    ];

    private static readonly (Chord Chord, string Tune)[] Bars =
    [
        .. Opening,
        (C, "E5 -  G5 -  A5 G5 C6 -"),
        (Em, "B5 -  G5 -  -  -  E5 G5"),
        (F, "A5 -  G5 F5 E5 -  C5 -"),
        (G, "D5 -  -  -  -  -  .  ."),

        .. Opening,
        (Em, "E5 -  G5 -  B5 -  G5 -"),
        (Am, "A5 -  E5 -  C5 -  D5 E5"),
        (G7, "F5 -  -  E5 D5 -  B4 -"),
        (C, "C5 -  -  -  -  -  .  ."),

        (F, "A4 -  -  -  -  C5 F5 -"),
        (G, "D5 -  -  -  B4 -  -  ."),
        (Em, "G4 -  -  -  -  B4 E5 -"),
        (Am, "C5 -  -  -  A4 -  -  ."),
        (Dm, "F4 -  A4 -  D5 -  F5 -"),
        (Em, "E5 -  -  -  B4 -  G5 -"),
        (F, "A5 -  -  G5 F5 -  C5 -"),
        (G7, "D5 -  -  -  -  -  .  ."),
    ];

    public static Track Compose()
    {
        var track = new Track(room: 0.55f, loopSeconds: Bars.Length * BarSeconds);
        foreach ((int bar, (Chord chord, string tune)) in Bars.Index())
        {
            void Part(Instrument instrument, string notes, float level, float pan) =>
                track.Play(bar * BarSeconds, instrument, notes, Eighth, level, pan, Swing);

            (string root, string fifth, string low, string middle, string high) = chord;
            int verse = bar / BarsInVerse;
            Part(verse < 2 ? Marimba : Flute, tune, verse < 2 ? 1 : 0.75f, 0.1f);
            // The second verse doubles the tune an octave higher, hence twice the pitch.
            if (verse == 1) Part((pitch, seconds) => Bell(2 * pitch, seconds), tune, 0.13f, 0.5f);
            Part(Bass, $"{root} - - {root} {fifth} - - .", 0.6f, 0);
            // The seven dashes hold the chord for the full bar, and the pad's own extra 0.6 s
            // overlaps the next one.
            Part(Pad, $"{low}+{middle}+{high} - - - - - - -", 0.075f, 0.3f);
            if (verse < 2) Part(Harp, $". . {low}+{middle}+{high} . . {middle} {low}+{high} .", 0.2f, -0.45f);
            else Part(Harp, $"{low} {middle} {high} {middle} {low} {middle} {high} {middle}", 0.28f, -0.45f);
            // C8 serves only as the centre of the noise band. The bar is the seed, so the hiss
            // differs from bar to bar.
            if (verse > 0) Part((pitch, _) => Synth.Noise(0.08f, pitch, pitch, 0.02f, bar), ". C8 . C8 . C8 C8 C8", 0.07f, 0.6f);
        }

        return track;
    }

    /// <summary>The two notes of the bass and the three of the accompaniment.</summary>
    private sealed record Chord(string Root, string Fifth, string Low, string Middle, string High);
}
