namespace Brickyard;

/// <summary>Plays named lists of sprites on its image. A clip that does not loop ends on its first frame.</summary>
public sealed class ImageAnimation : Component
{
    public AnimationInfo[] animations = [];
    public float speed = 1.5f;
    public float frameRate = 15;
    public bool isLoop;
    public bool playOnAwake;
    public bool tweenPlay = true;

    private readonly Dictionary<string, List<Sprite>> animationClips = [];
    private List<Sprite> m_spriteList = [];
    private string m_clipName = "";
    private int spriteId;
    private float curTime;

    private Image ImageCom => field ??= Require<Image>();

    private float perTime => 1 / frameRate;

    /// <summary>Starts at a random frame, so that neighbours are out of step. The clip that is playing is left alone.</summary>
    public void Play(string name)
    {
        if (name == m_clipName) return;
        m_clipName = name;
        if (animationClips.TryGetValue(name, out List<Sprite>? clip)) (m_spriteList, spriteId) = (clip, Rng.Range(0, clip.Count));
    }

    /// <summary>Plays from the first frame, so that one pass lasts <paramref name="time"/> seconds.</summary>
    public void Play(string name, float time)
    {
        Play(name);
        (spriteId, tweenPlay, speed) = (0, true, m_spriteList.Count / frameRate / time);
    }

    /// <summary>Shows the object and plays the present clip again.</summary>
    public void PlayTween()
    {
        if (m_spriteList.Count > 0) ImageCom.Sprite = m_spriteList[0];
        (curTime, spriteId, tweenPlay) = (0, 0, true);
        SceneObject.SetActive(true);
    }

    protected override void OnCreated()
    {
        foreach (AnimationInfo clip in animations) animationClips[clip.name] = clip.sprites;
        if (playOnAwake && animations.Length > 0) Play(animations[0].name);
    }

    protected override void OnFrame()
    {
        if (m_spriteList.Count == 0 || !tweenPlay) return;
        curTime += Clock.Delta * speed;
        if (curTime <= perTime) return;
        if (spriteId >= m_spriteList.Count) (spriteId, tweenPlay) = (0, isLoop);
        ImageCom.Sprite = m_spriteList[spriteId++];
        curTime = 0;
    }

    public sealed record AnimationInfo(string name, List<Sprite> sprites);
}
