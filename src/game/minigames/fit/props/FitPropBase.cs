namespace Brickyard;

/// <summary>A bonus wall, coin or treasure of a fit level. It is stepped by the hub while it is switched on.</summary>
public class FitPropBase : Component
{
    /// <summary>Set in the template; the game does not read it.</summary>
    public EFitPropType FitPropType;

    public Body? mRigidbody { get; private set; }

    /// <summary>Binds the prop when it is laid out. Pooled walls are bound again at every spawn.</summary>
    public void Create()
    {
        mRigidbody = Get<Body>();
        OnCreate();
    }

    public virtual void OnCreate() { }

    public virtual void OnUpdate(float deltaTime) { }

    public virtual void NotifyReset() { }

    public virtual void NotifyRelease() { }

    protected override void OnEnabled() => UpdateManager.Instance.AddUpdateCallBack(OnUpdate);

    protected override void OnDisabled() => UpdateManager.Instance.RemoveUpdateCallBack(OnUpdate);

    /// <summary>Only the role's colliders set off the props.</summary>
    protected static bool IsRole(Collider other) => other.SceneObject.Layer == FitLayers.Role;
}
