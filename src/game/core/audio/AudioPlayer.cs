namespace Brickyard;

/// <summary>One voice of <see cref="AudioManger"/>. Before its first sound it has no source, and every call does nothing.</summary>
public class AudioPlayer : Component
{
    private SoundSource? audioSource;
    private bool returnToPool;
    private float volumn;

    public bool Playing => audioSource is { IsPlaying: true };

    /// <param name="clip">Without one the player is silent, but is held and handed back like any other.</param>
    public void Play(bool loop, bool returnsByItself, float currentVolume, float ownVolume, SoundClip? clip)
    {
        (returnToPool, volumn) = (returnsByItself, ownVolume);
        audioSource ??= SceneObject.GetOrAdd<SoundSource>();
        audioSource.Loops = loop;
        audioSource.Clip = clip;
        audioSource.Volume = currentVolume;
        audioSource.Play();
    }

    /// <summary>Plays the clip again from its start.</summary>
    public void Play() => audioSource?.Play();

    public void Stop() => audioSource?.Stop();

    /// <summary>Stops at once; the player goes back to the pool in its next frame.</summary>
    public void Recycle()
    {
        Stop();
        returnToPool = true;
    }

    public void PlaySpeed(float speed)
    {
        if (speed >= 0) audioSource?.Pitch = speed;
    }

    public void Volumn(float volume) => audioSource?.Volume = volume;

    public void Show() => Volumn(volumn);

    public void Hide() => Volumn(0);

    protected override void OnFrame()
    {
        if (!returnToPool || Playing) return;
        audioSource?.Clip = null;
        PlaySpeed(1);
        AudioManger.Instance.Recycle(this);
    }
}
