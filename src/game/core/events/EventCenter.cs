/*
 * Keeps one combined delegate for each event and compares exact delegate types when listeners are
 * added, removed or called. The first listener sets the type, which holds until the last one
 * leaves or Cleanup drops the event. The table is static, so a listener stays, and keeps its
 * target alive, until one of these happens.
 */
namespace Brickyard;

/// <summary>The building game's event bus. All listeners and broadcasts of one event must agree exactly on its argument types.</summary>
public static partial class EventCenter
{
    /// <summary>An event is listed exactly while it has listeners.</summary>
    private static readonly Dictionary<EGameEvent, Delegate> mEventTable = [];
    /// <summary>
    /// Cleanup spares these events; a repeated entry changes nothing, since Except treats the list
    /// as a set.
    /// </summary>
    private static readonly List<EGameEvent> mPermanentMessages = [];

    public static void MarkAsPermanent(EGameEvent eventType) => mPermanentMessages.Add(eventType);

    /// <summary>Drops the listeners of every event that is not permanent.</summary>
    public static void Cleanup()
    {
        // ToList copies the keys first, so the removals do not disturb the enumeration.
        foreach (EGameEvent eventType in mEventTable.Keys.Except(mPermanentMessages).ToList()) mEventTable.Remove(eventType);
    }

    public static void PrintEGameEventEventTable()
    {
        foreach ((EGameEvent eventType, Delegate listeners) in mEventTable) Log.Info($"{eventType}\t{listeners}");
        Log.Info("");
    }

    private static void Add(EGameEvent eventType, Delegate handler)
    {
        Delegate? listeners = mEventTable.GetValueOrDefault(eventType);
        if (listeners is not null) RequireSameSignature(eventType, listeners, handler, "add", "added");
        // Combine builds a new delegate with the handler at the end, so a broadcast under way
        // keeps its old list. A handler added twice is called twice.
        mEventTable[eventType] = Delegate.Combine(listeners, handler);
    }

    private static void Remove(EGameEvent eventType, Delegate handler)
    {
        if (!mEventTable.TryGetValue(eventType, out Delegate? listeners))
        {
            throw new ListenerException(
                $"Attempting to remove listener for type \"{eventType}\" but Messenger doesn't know about this event type.");
        }
        RequireSameSignature(eventType, listeners, handler, "remove", "removed");
        // Only the last match is taken off. Null means that no listener is left, and dropping the
        // entry lets the event take another signature.
        if (Delegate.Remove(listeners, handler) is { } rest) mEventTable[eventType] = rest;
        else mEventTable.Remove(eventType);
    }

    private static TCallback? Listeners<TCallback>(EGameEvent eventType) where TCallback : Delegate
    {
        if (!mEventTable.TryGetValue(eventType, out Delegate? listeners)) return null;
        return listeners as TCallback ?? throw new BroadcastException(
            $"Broadcasting message \"{eventType}\" but listeners have a different signature than the broadcaster.");
    }

    /// <summary>
    /// Delegate.Combine and Delegate.Remove would reject mixed types too, but this check comes
    /// first and names the event and both types.
    /// </summary>
    private static void RequireSameSignature(EGameEvent eventType, Delegate listeners, Delegate handler, string verb, string participle)
    {
        if (listeners.GetType() == handler.GetType()) return;
        throw new ListenerException(
            $"Attempting to {verb} listener with inconsistent signature for event type {eventType}. " +
            $"Current listeners have type {listeners.GetType().Name} and listener being {participle} has type {handler.GetType().Name}");
    }

    public class ListenerException(string message) : Exception(message);

    public class BroadcastException(string message) : Exception(message);
}
