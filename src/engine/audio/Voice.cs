namespace Brickyard.Engine;

/// <summary>One playing of a clip. The engine keeps its time, so it ends when it should also without a sound device.</summary>
[NotCopied]
public sealed class Voice(SoundSource source, SoundClip clip, bool loops)
{
    private float secondsPlayed;

    public SoundSource Source => source;

    public SoundClip Clip => clip;

    public bool Loops => loops;

    public float Volume => source.Muted ? 0 : Maths.Clamp01(source.Volume);

    public float Pitch => source.Pitch;

    public bool HasEnded { get; internal set; }

    /// <summary>Whether it was stopped before its end.</summary>
    public bool WasCutOff => HasEnded && (loops || secondsPlayed < clip.Seconds);

    internal void Advance(float seconds)
    {
        secondsPlayed += seconds * Pitch;
        HasEnded |= !loops && secondsPlayed >= clip.Seconds;
    }
}
