namespace Brickyard;

/// <summary>Base of a manager that is a component: its object is made on first use and survives scene loads.</summary>
public abstract class MonoSingleton<T> : Component where T : MonoSingleton<T>, new()
{
    private static readonly Lock mLock = new();
    private static T? mInstance;

    /// <summary>Null once the app is quitting.</summary>
    public static T? Instance
    {
        get
        {
            if (World.IsQuitting) return null;
            lock (mLock)
            {
                if (mInstance.IsAlive()) return mInstance;
                var holder = new SceneObject(typeof(T).Name);
                holder.KeepAcrossScenes();
                return mInstance = holder.Add<T>();
            }
        }
    }

    /// <summary>Runs before the instance is stored, so it must not ask for <see cref="Instance"/>.</summary>
    public virtual void Init() { }

    protected override void OnCreated() => Init();
}
