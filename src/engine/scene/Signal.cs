namespace Brickyard.Engine;

/// <summary>An event that keeps the listeners bound by a template apart from those added by code, and is raised over a snapshot.</summary>
public abstract class SignalBase<THandler> where THandler : Delegate
{
    private THandler? bound;
    [NotCopied] private THandler? added;

    public bool HasListeners => bound != null || added != null;

    /// <summary>For templates: the listener is copied with the template and outlasts <see cref="RemoveAll"/>.</summary>
    public void Bind(THandler listener) => bound = (THandler)Delegate.Combine(bound, listener);

    public void Add(THandler listener) => added = (THandler)Delegate.Combine(added, listener);

    /// <summary>Removes it as many times as it was added.</summary>
    public void Remove(THandler listener) => added = (THandler?)Delegate.RemoveAll(added, listener);

    /// <summary>Drops the listeners that code added.</summary>
    public void RemoveAll() => added = null;

    private protected Delegate.InvocationListEnumerator<THandler> Snapshot() =>
        Delegate.EnumerateInvocationList((THandler?)Delegate.Combine(bound, added));
}

/// <inheritdoc/>
public sealed class Signal : SignalBase<Action>
{
    public void Raise()
    {
        foreach (Action listener in Snapshot()) Safely.Call(listener);
    }
}

/// <inheritdoc/>
public class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T value)
    {
        foreach (Action<T> listener in Snapshot()) Safely.Call(listener, value);
    }
}
