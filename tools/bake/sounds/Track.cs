namespace Brickyard.Bake;

/// <summary>A stereo recording that sounds are laid into. In a loop, what runs over the end comes in again at the start.</summary>
/// <param name="room">How much echo is mixed in.</param>
/// <param name="loopSeconds">The length of a loop; without it the track lasts until all has died away.</param>
internal sealed class Track(float room = 0, float? loopSeconds = null)
{
    private const float Inaudible = 0.002f;
    private const float ClosingFade = 0.02f;

    private readonly List<(int Start, float[] Samples, Vector2 Gain)> sounds = [];

    /// <summary>Lays a sound in; <paramref name="pan"/> runs from -1, left, to 1.</summary>
    public Track Add(float at, float[] sound, float level = 1, float pan = 0)
    {
        sounds.Add((Synth.Samples(at), sound, Vector2.SquareRoot(new Vector2(1 - pan, 1 + pan)) * level));
        return this;
    }

    /// <summary>Plays notes one <paramref name="step"/> apart: "C5 - . E5+G5" holds a C for two, rests for one and plays a chord.</summary>
    /// <remarks>Every second step is late by the share <paramref name="swing"/> of a step, and a little softer with it.</remarks>
    public Track Play(float at, Instrument instrument, string notes, float step, float level = 1, float pan = 0, float swing = 0)
    {
        float TimeOf(int index) => (index + index % 2 * swing) * step;

        string[] steps = notes.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        for (int i = 0; i < steps.Length; i++)
        {
            if (steps[i] is "-" or ".") continue;

            float held = TimeOf(i + 1 + steps.Skip(i + 1).TakeWhile(next => next == "-").Count()) - TimeOf(i);
            foreach (string note in steps[i].Split('+'))
                Add(at + TimeOf(i), instrument(Synth.Pitch(note), held), level * (1 - i % 2 * swing), pan);
        }

        return this;
    }

    /// <summary>The finished sound, scaled so that its loudest sample is <paramref name="peak"/>.</summary>
    public Vector2[] Mix(float peak)
    {
        int length = loopSeconds is { } loop
            ? Synth.Samples(loop)
            : sounds.Max(sound => sound.Start + sound.Samples.Length) + Synth.Samples(Echo.TailSeconds);
        var frames = new Vector2[length];
        foreach ((int start, float[] samples, Vector2 gain) in sounds)
            for (int i = 0; i < samples.Length; i++) frames[(start + i) % length] += gain * samples[i];
        Echo.Apply(frames, room, isLoop: loopSeconds != null);

        float scale = peak / frames.Max(Loudness);
        for (int i = 0; i < length; i++) frames[i] *= scale;
        return loopSeconds == null ? Trimmed(frames) : frames;
    }

    private static float Loudness(Vector2 frame) => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));

    private static Vector2[] Trimmed(Vector2[] frames)
    {
        int fade = Synth.Samples(ClosingFade);
        Vector2[] kept = frames[..Math.Min(frames.Length, Array.FindLastIndex(frames, frame => Loudness(frame) > Inaudible) + fade)];
        for (int i = 0; i < fade; i++) kept[^(i + 1)] *= (float)i / fade;
        return kept;
    }
}
