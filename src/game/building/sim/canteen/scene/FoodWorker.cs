namespace Brickyard;

/// <summary>A visitor of the canteen.</summary>
public sealed class FoodWorker : PooledObj
{
    public Animator animator = null!;

    private const string IdleFlag = "idle";
    private static readonly Vector3 FacingTheCounter = new(0, -180, 0);

    private Tween? m_tween;
    private Tween? m_sequence;

    public int TimeScale { get; private set; } = 1;

    /// <summary>The place in the queue at which it stands, or to which it walks.</summary>
    public int QueueIndex { get; set; }

    public bool TweenFinish => m_tween is not { IsPlaying: true };

    public bool SequenceFinish => m_sequence is not { IsPlaying: true };

    public void Move(Vector3 target)
    {
        m_tween?.Kill();
        m_tween = CreatMoveTween(Transform.Position, target);
        m_tween.TimeScale = TimeScale;
    }

    /// <summary>Each leg lasts as long as the walk to its end from where the visitor stands now, so later legs are slower.</summary>
    public void Move(Transform[] points)
    {
        TweenSequence walk = Tween.Sequence(this);
        foreach (Transform point in points) walk.Then(CreatMoveTween(Transform.Position, point.Position));
        (m_sequence, walk.TimeScale) = (walk, TimeScale);
    }

    public Tween CreatMoveTween(Vector3 from, Vector3 to) =>
        CanteenWalk.Leg(Transform, from, to, onStep: () => animator.SetFlag(IdleFlag, false)).OnComplete(() =>
        {
            animator.SetFlag(IdleFlag, true);
            Transform.LocalEulerAngles = FacingTheCounter;
        });

    public void ChangeSpeed(int timeScale)
    {
        (TimeScale, animator.Speed) = (timeScale, timeScale);
        m_tween?.TimeScale = timeScale;
        m_sequence?.TimeScale = timeScale;
    }

    public void PlayAnimator(string trigger) => animator.Trigger(trigger);
}
