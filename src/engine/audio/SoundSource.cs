namespace Brickyard.Engine;

/// <summary>Plays one clip at a time, for as long as its object is active. Volume and pitch can change while it plays.</summary>
public sealed class SoundSource : Component
{
    private Voice? voice;

    public SoundClip? Clip { get; set; }

    /// <summary>Counts from the next <see cref="Play"/>.</summary>
    public bool Loops { get; set; }

    public float Volume { get; set; } = 1;

    public bool Muted { get; set; }

    /// <summary>Speed and pitch together.</summary>
    public float Pitch { get; set; } = 1;

    public bool IsPlaying => voice is { HasEnded: false };

    /// <summary>Plays from the start, cutting off what was playing. Without a clip it only stops.</summary>
    public void Play()
    {
        Stop();
        if (Clip != null && IsRunning) voice = Sounds.Start(new Voice(this, Clip, Loops));
    }

    public void Stop() => voice?.HasEnded = true;

    protected override void OnDisabled() => Stop();
}
