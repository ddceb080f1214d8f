namespace Brickyard;

/// <summary>The event bus of the hub and the small games. It is emptied whenever the hub quits.</summary>
public class EventManager : NoMonoSingleton<EventManager>
{
    /// <summary>A name is listed exactly while it has listeners.</summary>
    private readonly Dictionary<string, List<EventHandler>> mListHandler = [];
    private readonly Dictionary<string, CallHandler> callDict = [];

    public delegate void EventHandler(object[] data);

    public delegate object? CallHandler(object[] data);

    /// <summary>A listener that is added twice is called twice.</summary>
    public void AddListener(string eventName, EventHandler h)
    {
        if (mListHandler.TryGetValue(eventName, out List<EventHandler>? listeners)) listeners.Add(h);
        else mListHandler[eventName] = [h];
    }

    public void RemoveListener(string eventName, EventHandler h)
    {
        if (!mListHandler.TryGetValue(eventName, out List<EventHandler>? listeners)) return;
        listeners.Remove(h);
        if (listeners.Count == 0) mListHandler.Remove(eventName);
    }

    public void ChangeListener(bool enable, string eventName, EventHandler h)
    {
        if (enable) AddListener(eventName, h);
        else RemoveListener(eventName, h);
    }

    /// <summary>Walks the live list: a listener added on the way is called too, and one that removes itself skips the next.</summary>
    public void Notify(string eventName, params object[] data)
    {
        if (!mListHandler.TryGetValue(eventName, out List<EventHandler>? listeners)) return;
        for (int i = 0; i < listeners.Count; i++) listeners[i](data);
    }

    public void AddCall(string callName, CallHandler c)
    {
        if (!callDict.TryAdd(callName, c)) Log.Error("call add repeat name by " + callName);
    }

    /// <summary>A name has one handler, so it goes whichever handler is given.</summary>
    public void RemoveCall(string callName, CallHandler c) => callDict.Remove(callName);

    public void ChangeCall(bool enable, string callName, CallHandler c)
    {
        if (enable) AddCall(callName, c);
        else RemoveCall(callName, c);
    }

    public object? Call(string callName, params object[] data)
    {
        if (callDict.TryGetValue(callName, out CallHandler? handler)) return handler(data);
        Log.Error("call nothing whitout name = " + callName);
        return null;
    }

    /// <summary>A notification that is under way still runs to its end.</summary>
    public void NotifyRelease()
    {
        mListHandler.Clear();
        callDict.Clear();
    }
}
