namespace Brickyard.Bake;

/// <summary>The three ways to make a single sound. Each begins and ends in silence. Pitches are in hertz, times in seconds.</summary>
internal static class Synth
{
    public const int Rate = 44100;

    private const float QuickAttack = 0.004f;
    private const float HighestPartial = 11000;
    private const string Semitones = "C D EF G A B";

    public static int Samples(float seconds) => (int)MathF.Round(seconds * Rate);

    /// <summary>The pitch of a note such as "A4", "F#3" or "Eb5".</summary>
    public static float Pitch(string note)
    {
        int semitone = Semitones.IndexOf(note[0]) + (note[1] == '#' ? 1 : note[1] == 'b' ? -1 : 0);
        return 440 * MathF.Pow(2, note[^1] - '4' + (semitone - Semitones.IndexOf('A')) / 12f);
    }

    /// <summary>Something struck: sine partials, each at a ratio to the pitch and fading at a rate of its own.</summary>
    public static float[] Struck(float pitch, float seconds, (float Ratio, float Level, float Fade)[] partials, float attack = QuickAttack)
    {
        float[] samples = new float[Samples(seconds)];
        foreach ((float ratio, float level, float fade) in partials.Where(partial => partial.Ratio * pitch < HighestPartial))
        {
            Complex turn = Complex.Exp(new Complex(-fade, Math.Tau * pitch * ratio) / Rate), phasor = level;
            for (int i = 0; i < samples.Length; i++, phasor *= turn) samples[i] += (float)phasor.Imaginary;
        }

        return Eased(samples, attack, seconds / 4);
    }

    /// <summary>Something sung or blown, whose pitch and harmonics follow its progress from 0 to 1.</summary>
    public static float[] Sung(float seconds, Func<float, float> pitch, Func<float, int, float> harmonic, int harmonics, float attack)
    {
        float[] samples = new float[Samples(seconds)];
        double phase = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float progress = (float)i / samples.Length;
            phase += Math.Tau * pitch(progress) / Rate;
            for (int n = 1; n <= harmonics; n++) samples[i] += harmonic(progress, n) * (float)Math.Sin(n * phase);
        }

        return Eased(samples, attack, seconds / 3);
    }

    /// <summary>A band of noise that slides from one pitch to another. It swells for the attack and dies away for the rest.</summary>
    public static float[] Noise(float seconds, float from, float to, float attack = QuickAttack, int seed = 0)
    {
        const float Damping = 0.6f;
        var random = new Random(seed);
        float[] samples = new float[Samples(seconds)];
        float low = 0, band = 0, smooth = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float tuning = 2 * MathF.Sin(MathF.PI * Slide(from, to, (float)i / samples.Length) / Rate);
            low += tuning * band;
            band += tuning * (random.NextSingle() * 2 - 1 - low - Damping * band);
            smooth += tuning * (band - smooth);
            samples[i] = smooth / MathF.Sqrt(tuning);
        }

        return Eased(samples, attack, seconds - attack);
    }

    /// <summary>Between two pitches, evenly to the ear.</summary>
    public static float Slide(float from, float to, float progress) => from * MathF.Pow(to / from, progress);

    private static float[] Eased(float[] samples, float attack, float release)
    {
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= Maths.SmoothStep(i / (attack * Rate)) * Maths.SmoothStep((samples.Length - 1 - i) / (release * Rate));
        return samples;
    }
}
