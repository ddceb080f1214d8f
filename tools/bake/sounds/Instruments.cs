namespace Brickyard.Bake;

/// <summary>Plays one note of a pitch, held for so many seconds. Struck instruments ring for as long as they like.</summary>
internal delegate float[] Instrument(float pitch, float seconds);

/// <summary>The small, soft band that plays everything in the game.</summary>
internal static class Instruments
{
    private const float VibratoRate = 5.2f;

    public static float[] Marimba(float pitch, float seconds) =>
        Synth.Struck(pitch, 0.45f + seconds, [(1, 1, 4.2f), (2, 0.1f, 8), (4, 0.2f, 22), (9.2f, 0.04f, 60)]);

    public static float[] Bell(float pitch, float seconds) =>
        Synth.Struck(pitch, 0.5f + seconds, [(1, 1, 5.5f), (2, 0.2f, 8), (3, 0.08f, 12), (5.4f, 0.05f, 26)]);

    public static float[] Harp(float pitch, float seconds) =>
        Synth.Struck(pitch, 0.6f + seconds, [(1, 1, 3), (2, 0.42f, 5), (3, 0.18f, 8), (4, 0.07f, 12), (5, 0.03f, 18)], attack: 0.006f);

    /// <summary>Its overtones carry it on small loudspeakers.</summary>
    public static float[] Bass(float pitch, float seconds) =>
        Synth.Struck(pitch, seconds, [(1, 1, 1.6f), (2, 0.5f, 2.6f), (3, 0.2f, 4.5f), (4, 0.06f, 8)], attack: 0.012f);

    public static float[] Pad(float pitch, float seconds) =>
        Synth.Struck(pitch, seconds + 0.6f, [(1, 1, 0.15f), (1.003f, 0.35f, 0.15f), (1.998f, 0.2f, 0.3f), (3, 0.05f, 0.5f)], attack: 0.5f);

    public static float[] Flute(float pitch, float seconds) =>
        Synth.Sung(seconds + 0.08f, Vibrato(pitch, seconds), (_, n) => n == 1 ? 0.6f : 0.4f / (n * n), 3, attack: 0.05f);

    public static float[] Horn(float pitch, float seconds) =>
        Synth.Sung(seconds + 0.04f, Vibrato(pitch, seconds), (age, n) => 0.6f * MathF.Pow(0.55f - 0.2f * age, n - 1), 6, attack: 0.02f);

    /// <summary>A drop of water: a sine that slides and fades.</summary>
    public static float[] Blip(float from, float to, float seconds) =>
        Synth.Sung(seconds, age => Synth.Slide(from, to, age), (age, n) => MathF.Exp(-2.5f * age * n) / (n * n * n), 2, attack: 0.004f);

    /// <summary>Small metal: its partials are out of tune with each other.</summary>
    public static float[] Metal(float pitch) =>
        Synth.Struck(pitch, 0.25f, [(1, 1, 16), (1.5f, 0.3f, 24), (2.76f, 0.16f, 36)], attack: 0.002f);

    public static float[] Wood(float pitch) => Synth.Struck(pitch, 0.09f, [(1, 1, 48), (2.4f, 0.3f, 90)], attack: 0.002f);

    // It sets in gradually, as a player's does.
    private static Func<float, float> Vibrato(float pitch, float seconds) =>
        age => pitch * (1 + 0.005f * MathF.Min(1, age * seconds * 2) * MathF.Sin(MathF.Tau * VibratoRate * age * seconds));
}
