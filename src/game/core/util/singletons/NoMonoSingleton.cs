namespace Brickyard;

/// <summary>Base of the hub's and the small games' managers: one instance, made on first use under a lock.</summary>
public abstract class NoMonoSingleton<T> where T : class, new()
{
    private static readonly Lock mLock = new();
    private static T? mInstance;

    /// <summary>A constructor that fails is tried again at the next access.</summary>
    public static T Instance
    {
        get
        {
            if (mInstance is not null) return mInstance;
            lock (mLock) return mInstance ??= new T();
        }
    }
}
