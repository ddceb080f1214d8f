/*
 * Show starts the walk in, and its arrival callback turns on the idle timer. OnFrame counts that
 * timer and, after five seconds, starts the walk out along the path saved by Show, at whose end
 * the walker destroys itself.
 */
namespace Brickyard;

/// <summary>The walker who brings something to repair: comes in, stands by it for a moment and leaves.</summary>
public sealed class GreenMan : PooledObj
{
    public PathFollower moveCompment = null!;
    public Animator animator = null!;
    public ParticlePlayControll effect = null!;

    private const float WalkingSpeed = 5;
    private const float EffectDelaySeconds = 0.65f;
    private const float StaySeconds = 5;

    private bool idleing;
    private float idleTimer;
    private WayPath outPath = null!;

    public void Show(WayPath inPath, WayPath outPath, Action? arrived)
    {
        this.outPath = outPath;
        animator.Reset();
        moveCompment.Travel(inPath, WalkingSpeed, () =>
        {
            (idleing, idleTimer) = (true, 0);
            animator.Trigger("idle");
            arrived?.Invoke();
            After(EffectDelaySeconds, PlayEffect);
        });
    }

    public void PlayEffect() => effect.Play(false);

    protected override void OnFrame()
    {
        // The timer advances only while idle, and clearing the flag below makes the departure
        // start just once per visit.
        if (!idleing || (idleTimer += Clock.Delta) <= StaySeconds) return;
        idleing = false;
        animator.Trigger("walk");
        moveCompment.Travel(outPath, WalkingSpeed, DestroyObj);
    }
}
