namespace Brickyard.Engine;

/// <summary>Tweens, pauses and calls on one time line. Add the steps first, then the settings that every tween has.</summary>
public sealed class TweenSequence : Tween
{
    private readonly List<(float At, Tween Tween)> steps = [];
    private float lastStart;
    private double position;

    internal TweenSequence(SceneItem? owner) : base(owner, 0) => Eased(Ease.Linear);

    internal override bool HasLostTarget => base.HasLostTarget || steps.Exists(static step => step.Tween.HasLostTarget);

    /// <summary>After everything so far.</summary>
    public TweenSequence Then(Tween tween) => At(lastStart = Seconds, tween);

    /// <summary>Together with the last <see cref="Then(Tween)"/>.</summary>
    public TweenSequence Also(Tween tween) => At(lastStart, tween);

    public TweenSequence ThenWait(float seconds) => Then(Pause(seconds));

    public TweenSequence ThenCall(Action call) => Then(Pause(0).OnComplete(call));

    public TweenSequence At(float seconds, Tween tween)
    {
        if (float.IsInfinity(tween.TotalSeconds)) throw new ArgumentException("An endless tween cannot be a step.", nameof(tween));
        tween.IsInSequence = true;
        steps.Insert(steps.FindLastIndex(step => step.At <= seconds) + 1, (seconds, tween));
        Seconds = MathF.Max(Seconds, seconds + tween.TotalSeconds);
        return this;
    }

    private protected override void Rewind() => SeekSteps(-1);

    // The end is sought with room to spare, so that rounding cannot leave the last step unfinished.
    private protected override void Apply(float progress) => SeekSteps(progress >= 1 ? Seconds + 1 : progress * Seconds);

    private static Tween Pause(float seconds) => Value(null, 0, 0, seconds, static _ => { });

    private void SeekSteps(double time)
    {
        bool forward = time >= position;
        position = time;
        for (int i = 0; i < steps.Count && IsPlaying; i++)
        {
            var (at, tween) = steps[forward ? i : steps.Count - 1 - i];
            tween.Seek(Math.Clamp(time - at, -1, tween.TotalSeconds));
        }
    }
}
