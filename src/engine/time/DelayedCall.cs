/*
 * Runs callbacks once scaled time has reached their due time. Schedule appends to the shared
 * Waiting list, RunDue makes the calls that are due in the order they were scheduled, and
 * cancelling only clears IsPending. Entries leave the list at the end of RunDue, or all at once in
 * Reset.
 */
namespace Brickyard.Engine;

/// <summary>A call that waits for scaled time. See <see cref="Component.After"/>.</summary>
[NotCopied]
public sealed class DelayedCall
{
    private static readonly List<DelayedCall> Waiting = [];

    private readonly SceneItem owner;
    private readonly Action call;
    private readonly double dueTime;

    // The press in whose handling it was asked for; the call runs as part of that press.
    private readonly SceneObject? cause = UiEvents.Cause;

    private DelayedCall(SceneItem owner, double dueTime, Action call) => (this.owner, this.dueTime, this.call) = (owner, dueTime, call);

    public bool IsPending { get; private set; } = true;

    public void Cancel() => IsPending = false;

    internal static DelayedCall Schedule(SceneItem owner, float seconds, Action call)
    {
        var delayed = new DelayedCall(owner, Clock.ExactTime + seconds, call);
        Waiting.Add(delayed);
        return delayed;
    }

    internal static void CancelAll(SceneItem owner, Action? call)
    {
        foreach (DelayedCall delayed in Waiting)
            if (delayed.owner == owner && (call == null || call == delayed.call)) delayed.Cancel();
    }

    internal static void RunDue()
    {
        // The count is taken once, so a call scheduled by a callback waits for the next pass, even
        // with a delay of 0.
        for (int i = 0, count = Waiting.Count; i < count; i++)
        {
            DelayedCall delayed = Waiting[i];
            if (delayed.owner.IsDestroyed) delayed.Cancel();
            // The call of a doomed owner is passed over but stays pending in the list.
            if (!delayed.IsPending || Clock.ExactTime < delayed.dueTime || delayed.owner.SceneObject.IsDoomed) continue;
            delayed.IsPending = false;
            UiEvents.CallFor(delayed.cause, delayed.call);
        }

        Waiting.RemoveAll(static delayed => !delayed.IsPending);
    }

    internal static void Reset() => Waiting.Clear();
}
