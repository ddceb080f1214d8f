/*
 * Gives the event bus its typed entry points, one form for each argument count from none to four.
 * Each one fixes a Callback type and hands over to Add, Remove or Listeners, which keep the table
 * and compare the types. The table holds plain delegates, so a disagreement between listener and
 * broadcaster shows only at run time, as an exception.
 */
namespace Brickyard;

public static partial class EventCenter
{
    public static void AddListener(EGameEvent eventType, Callback handler) => Add(eventType, handler);

    public static void AddListener<T>(EGameEvent eventType, Callback<T> handler) => Add(eventType, handler);

    public static void AddListener<T, U>(EGameEvent eventType, Callback<T, U> handler) => Add(eventType, handler);

    public static void AddListener<T, U, V>(EGameEvent eventType, Callback<T, U, V> handler) => Add(eventType, handler);

    public static void AddListener<T, U, V, X>(EGameEvent eventType, Callback<T, U, V, X> handler) => Add(eventType, handler);

    /// <exception cref="ListenerException">The event has no listeners: every removal needs its addition.</exception>
    public static void RemoveListener(EGameEvent eventType, Callback handler) => Remove(eventType, handler);

    /// <summary>
    /// The type arguments must match those of the addition, or Remove throws even though the event
    /// is known.
    /// </summary>
    public static void RemoveListener<T>(EGameEvent eventType, Callback<T> handler) => Remove(eventType, handler);

    public static void RemoveListener<T, U>(EGameEvent eventType, Callback<T, U> handler) => Remove(eventType, handler);

    public static void RemoveListener<T, U, V>(EGameEvent eventType, Callback<T, U, V> handler) => Remove(eventType, handler);

    public static void RemoveListener<T, U, V, X>(EGameEvent eventType, Callback<T, U, V, X> handler) => Remove(eventType, handler);

    /// <summary>Calls the listeners that the event has now, whatever they add or remove on the way.</summary>
    public static void Broadcast(EGameEvent eventType) => Listeners<Callback>(eventType)?.Invoke();

    /// <summary>
    /// T follows the compile-time type of the argument: Broadcast(e, 5) looks for
    /// Callback&lt;int&gt; and throws BroadcastException when the listeners are
    /// Callback&lt;float&gt;. Without listeners nothing happens.
    /// </summary>
    public static void Broadcast<T>(EGameEvent eventType, T arg1) => Listeners<Callback<T>>(eventType)?.Invoke(arg1);

    public static void Broadcast<T, U>(EGameEvent eventType, T arg1, U arg2) =>
        Listeners<Callback<T, U>>(eventType)?.Invoke(arg1, arg2);

    public static void Broadcast<T, U, V>(EGameEvent eventType, T arg1, U arg2, V arg3) =>
        Listeners<Callback<T, U, V>>(eventType)?.Invoke(arg1, arg2, arg3);

    public static void Broadcast<T, U, V, X>(EGameEvent eventType, T arg1, U arg2, V arg3, X arg4) =>
        Listeners<Callback<T, U, V, X>>(eventType)?.Invoke(arg1, arg2, arg3, arg4);
}
