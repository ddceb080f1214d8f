namespace Brickyard.UITween;

/// <summary>A stack of reusable objects.</summary>
public sealed class UITweenObjectPool<T>(Action<T>? actionOnGet, Action<T>? actionOnRelease) where T : new()
{
    private readonly Stack<T> m_Stack = [];
    private readonly Action<T>? m_ActionOnGet = actionOnGet;
    private readonly Action<T>? m_ActionOnRelease = actionOnRelease;

    public int countAll { get; private set; }

    public int countActive => countAll - countInactive;

    public int countInactive => m_Stack.Count;

    public T Get()
    {
        if (!m_Stack.TryPop(out T? element))
        {
            element = new T();
            countAll++;
        }

        m_ActionOnGet?.Invoke(element);
        return element;
    }

    /// <summary>An element given back twice in a row is kept once, so that two users never get the same one.</summary>
    public void Release(T element)
    {
        if (m_Stack.TryPeek(out T? top) && ReferenceEquals(top, element))
        {
            Log.Error("Internal error. Trying to destroy object that is already released to pool.");
            return;
        }

        m_ActionOnRelease?.Invoke(element);
        m_Stack.Push(element);
    }
}
