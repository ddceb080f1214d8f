/*
 * Moves a tween on by one step and applies the result. Atom_Update waits out the delay, adds rate
 * times delta to the factor, lets the style end, wrap or fold it, and hands it to Sample, which
 * eases it for OnUpdate.
 */
namespace Brickyard.UITween;

// Advancing the factor, and what each style does when it leaves 0..1.
public abstract partial class UITweenerBase
{
    public void FirstUpdate() => Atom_Update(Now, 0);

    public void Atom_Update(float time, float delta)
    {
        // The delay is read only on the first step after a restart; changing it later does not
        // move the start.
        if (!mStarted) (mStarted, mStartTime) = (true, time + delay);
        if (time < mStartTime) return;

        mFactor += amountPerDelta * delta;
        mDely += Clock.Delta;
        switch (style)
        {
            case Style.Once when duration == 0 || mFactor is < 0 or > 1:
                End();
                return;
            case Style.Loop when mFactor > 1:
                mFactor = Math.Wrap01(mFactor);
                break;
            case Style.PingPong:
            case Style.DelyPingPong when mDely < RestBegins:
                Fold();
                break;
            // Between RestBegins and CycleEnds no case applies: the factor runs on unfolded and
            // Sample clamps it, so the object rests once an end is passed.
            case Style.DelyPingPong when mDely >= CycleEnds:
                mDely = 0;
                break;
        }

        Sample(mFactor, false);
    }

    public void Sample(float factor, bool isFinished)
    {
        float eased = Eased(Maths.Clamp01(factor));
        OnUpdate(withoutCurve || animationCurve == null ? eased : animationCurve.At(eased), isFinished);
    }

    /// <summary>
    /// Reflects the overshoot and turns round: 1.2 becomes 0.8, and -0.2 becomes 0.2.
    /// </summary>
    private void Fold()
    {
        if (mFactor is >= 0 and <= 1) return;
        mFactor = mFactor > 1 ? 1 - Math.Wrap01(mFactor) : Math.Wrap01(-mFactor);
        mAmountPerDelta = -mAmountPerDelta;
    }

    private void End()
    {
        mFactor = Maths.Clamp01(mFactor);
        Sample(mFactor, true);
        // Disabled before the event is raised, so that a listener can play the tweener again and
        // leave it enabled.
        if (duration == 0 || (mFactor == 1 && mAmountPerDelta > 0) || (mFactor == 0 && mAmountPerDelta < 0)) Enabled = false;

        // A finish inside another's listener is dropped, so a listener that replays cannot recurse without end.
        if (current != null) return;
        current = this;
        mOnFinish.Raise(this);
        current = null;
    }
}
