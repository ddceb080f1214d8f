namespace Brickyard.Lorvek;

/// <summary>Plays the food game's own clips by name.</summary>
public sealed class AudioController : Component
{
    public static AudioController instance { get; private set; } = null!;

    public SoundSource audioSouce = null!;

    public List<SoundClip> audioClips = [];

    public static AudioController GetInstance() => instance;

    protected override void OnCreated()
    {
        instance = this;
        audioSouce = SceneObject.Require<SoundSource>();
    }

    /// <summary>A new clip cuts the one playing; an unknown name plays the source's clip again.</summary>
    public void PlayAudio(SoundSource source, string clipName)
    {
        if (audioClips.Find(clip => clip.Name == clipName) is { } clip) source.Clip = clip;
        source.Play();
    }

    /// <summary>Bound to nothing.</summary>
    public void PlayBGM() => audioSouce.Play();
}
