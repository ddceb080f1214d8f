namespace Brickyard;

/// <summary>Base of the building game's managers: one instance, made on first use and then initialised.</summary>
public abstract class Singleton<T> where T : Singleton<T>, new()
{
    private static T? _instance;

    /// <summary>The instance is stored before its hook runs, so the hook may ask for it.</summary>
    public static T Instance
    {
        get
        {
            if (_instance is not null) return _instance;
            _instance = new T();
            _instance.InitSingleton();
            return _instance;
        }
    }

    public virtual void InitSingleton() { }
}
