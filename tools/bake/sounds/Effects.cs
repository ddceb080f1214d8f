/*
 * Lays synthesised samples into a Track at start times in seconds, each with its own level and
 * pan. Track.Mix later sums the layers, adds the echo and scales the result to the peak listed in
 * SoundStep, so a level here only weighs one layer against the others of its sound.
 */
using static Brickyard.Bake.Instruments;

namespace Brickyard.Bake;

/// <summary>The sounds of buttons and of things that happen in play.</summary>
internal static class Effects
{
    private const float Room = 0.25f;

    public static Track Tap() => new Track().Add(0, Wood(Synth.Pitch("G5"))).Add(0, Blip(420, 560, 0.06f), 0.6f);

    public static Track Pop() => new Track().Add(0, Blip(380, 1000, 0.1f));

    public static Track Close() => new Track().Add(0, Blip(760, 620, 0.07f), 0.8f).Add(0.06f, Blip(540, 340, 0.12f));

    public static Track Clink() => new Track(Room).Add(0, Metal(Synth.Pitch("G6")), 0.7f).Add(0.045f, Metal(Synth.Pitch("C7")));

    public static Track Coin() => new Track(Room).Play(0, (pitch, _) => Metal(pitch), "C6 E6 A6", 0.04f);

    public static Track CoinShower()
    {
        const int Coins = 18;
        string[] notes = ["C6", "E6", "G6", "A6", "C7", "D7"];
        var random = new Random(7);
        var track = new Track(Room);
        for (int i = 0; i < Coins; i++)
        {
            float[] coin = Metal(Synth.Pitch(notes[random.Next(notes.Length)]));
            // A coin comes late by less than half a step, so the coins keep their order; the first
            // has no delay, so that the sound starts at once. The level sinks from 1 to about 0.43
            // at the last coin. The fixed seed repeats the same shower in each bake, but adding or
            // reordering draws changes it.
            track.Add((i + (i == 0 ? 0 : random.NextSingle() / 2)) * 0.048f, coin, 1 - 0.6f * i / Coins, random.NextSingle() - 0.5f);
        }

        return track;
    }

    public static Track SlipThrough() => new Track(Room)
        .Add(0, Synth.Noise(0.24f, 600, 2600, attack: 0.06f), 0.6f)
        .Add(0, Blip(330, 780, 0.14f))
        .Play(0.08f, Bell, "G5+C6", 0, 0.4f);

    /// <summary>A soft thud, and toy blocks that scatter.</summary>
    public static Track Crash()
    {
        var track = new Track(Room).Add(0, Blip(190, 60, 0.26f), 1.5f).Add(0, Synth.Noise(0.18f, 1100, 300), 0.8f);
        // The gaps widen as the blocks settle: they land at 0.05, 0.094, 0.146, 0.206, 0.274 and
        // 0.35 s. The level falls by 0.09 each time and would turn negative at a ninth block.
        foreach ((int i, float pitch) in new float[] { 520, 700, 440, 620, 830, 490 }.Index())
            track.Add(0.05f + 0.04f * i + 0.004f * i * i, Wood(pitch), 0.7f - 0.09f * i, i % 2 - 0.5f);
        return track;
    }

    /// <summary>
    /// The noise is loudest at 0.5 s, just when the bell chord enters and one step after the last
    /// marimba note.
    /// </summary>
    public static Track Rush() => new Track(Room)
        .Add(0, Synth.Noise(0.95f, 400, 4000, attack: 0.5f), 0.6f)
        .Play(0, Marimba, "C4 E4 G4 C5 D5 E5 G5 A5 C6 D6", 0.05f, 0.6f)
        .Play(0.5f, Bell, "C6+E6+G6", 0.3f, 0.45f);

    public static Track Munch() => new Track()
        .Add(0, Synth.Noise(0.06f, 2200, 1100), 0.6f)
        .Add(0, Blip(340, 190, 0.08f))
        .Add(0.09f, Synth.Noise(0.05f, 1700, 900, seed: 1), 0.4f)
        .Add(0.1f, Blip(260, 620, 0.12f));

    /// <summary>The voice rises and sinks while the mouth goes from "ee" through "ah" to "oo".</summary>
    public static Track Meow()
    {
        // The exponent below 1 brings the top forward to about a third of the way: from 520 Hz up
        // to nearly 800, then down to 450.
        static float Voice(float age) => 520 + 300 * MathF.Sin(MathF.PI * MathF.Pow(age, 0.65f)) - 70 * age;
        static float Resonance(float pitch, float middle, float width) => 1 / (1 + MathF.Pow((pitch - middle) / width, 2));
        // A harmonic's level follows from where its own frequency lies between two resonances, so
        // it swells and fades as voice and mouth move.
        static float Mouth(float age, int harmonic) =>
            Resonance(harmonic * Voice(age), 550 + 700 * MathF.Sin(MathF.PI * age), 320)
            + 0.6f * MathF.Sin(MathF.PI * age) * Resonance(harmonic * Voice(age), Synth.Slide(3300, 1100, age), 380);

        return new Track(Room).Add(0, Synth.Sung(0.55f, Voice, Mouth, harmonics: 8, attack: 0.05f));
    }
}
