namespace Brickyard.Engine;

// Starting and stopping. Each call also reaches the emitters below this one, unless it is told not to.
public sealed partial class ParticleEmitter
{
    /// <summary>True while it emits or has live particles, unless it is paused.</summary>
    public bool IsPlaying => !IsPaused && (IsEmitting || count > 0);

    public bool IsEmitting { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>Resumes after a pause; else begins a round, unless one is under way. Live particles fly on.</summary>
    public void Play(bool withChildren = true) => Each(withChildren, static it => it.Begin());

    /// <summary>Drops the live particles and plays from time 0.</summary>
    public void Restart(bool withChildren = true)
    {
        Stop(clear: true, withChildren);
        Play(withChildren);
    }

    public void Pause(bool withChildren = true) => Each(withChildren, static it => it.IsPaused = it.IsEmitting || it.count > 0);

    /// <param name="clear">Drop the live particles too, in place of letting them fly on.</param>
    public void Stop(bool clear = false, bool withChildren = true) => Each(withChildren, it => it.End(clear));

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlaysWhenEnabled) Begin();
    }

    protected override void OnLateFrame()
    {
        if (IsPlaying && !IsSteppedByHand) Simulate(Unscaled ? Clock.RealDelta : Clock.Delta);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        End(clear: true);
    }

    private void Begin()
    {
        if (!IsPaused && !IsEmitting) (IsEmitting, time, owed, burstsDone, lastPosition) = (true, -Delay, 0, 0, null);
        IsPaused = false;
    }

    private void End(bool clear) => (IsEmitting, IsPaused, count) = (false, false, clear ? 0 : count);

    private void Each(bool withChildren, Action<ParticleEmitter> act)
    {
        if (withChildren) GetAllInChildren<ParticleEmitter>().ForEach(act);
        else act(this);
    }
}
