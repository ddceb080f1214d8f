/*
 * Pairs each attachment with the action that reverses it. The typed methods all go through Hold,
 * which attaches at once and stores the detachment; Undo runs what is stored and leaves the list
 * empty, so the object can be wired again.
 */
namespace Brickyard;

/// <summary>Remembers what a widget listens to, so that every listener is removed exactly once.</summary>
public sealed class Wiring
{
    private readonly List<Action> undoings = [];

    /// <summary>Runs <paramref name="attach"/> now and <paramref name="detach"/> at <see cref="Undo"/>.</summary>
    public void Hold(Action attach, Action detach)
    {
        attach();
        // Reached only if attaching did not throw, so a failed attachment leaves nothing to undo.
        undoings.Add(detach);
    }

    /// <summary>
    /// Both lambdas capture the same handler, so the one removed is the one added.
    /// </summary>
    public void OnPress(Button button, Action handler) => Hold(() => button.Clicked.Add(handler), () => button.Clicked.Remove(handler));

    public void On(EGameEvent id, Callback handler) =>
        Hold(() => EventCenter.AddListener(id, handler), () => EventCenter.RemoveListener(id, handler));

    public void On<T>(EGameEvent id, Callback<T> handler) =>
        Hold(() => EventCenter.AddListener(id, handler), () => EventCenter.RemoveListener(id, handler));

    public void On<T, U>(EGameEvent id, Callback<T, U> handler) =>
        Hold(() => EventCenter.AddListener(id, handler), () => EventCenter.RemoveListener(id, handler));

    public void On<T, U, V>(EGameEvent id, Callback<T, U, V> handler) =>
        Hold(() => EventCenter.AddListener(id, handler), () => EventCenter.RemoveListener(id, handler));

    public void On<T, U, V, X>(EGameEvent id, Callback<T, U, V, X> handler) =>
        Hold(() => EventCenter.AddListener(id, handler), () => EventCenter.RemoveListener(id, handler));

    /// <summary>Harmless when nothing is wired.</summary>
    public void Undo()
    {
        // Copied and cleared before running, so a detachment that calls back into this object
        // cannot disturb the loop or run twice.
        Action[] due = [.. undoings];
        undoings.Clear();
        foreach (Action undo in due) undo();
    }
}
