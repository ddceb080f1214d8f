namespace Brickyard;

/// <summary>A plain object bound to one rectangle of a small game's screen. It is hidden until it is shown.</summary>
public partial class UIElement
{
    public RectNode rectTransform { get; private set; } = null!;

    public SceneObject gameObject { get; private set; } = null!;

    /// <summary>Start the element's routines on this, so that hiding stops them.</summary>
    public MonoUtil_Base monoUtil_Base { get; private set; } = null!;

    public bool IsShow { get; protected set; }

    /// <summary>Binds it, which deactivates the node unless the element is shown.</summary>
    public void Create(Transform node)
    {
        rectTransform = node.HasRect ? node.RectNode : throw new InvalidCastException($"\"{node}\" is no rectangle.");
        gameObject = node.SceneObject;

        // The relay registers for frames when it is enabled, so the object must be off until the callback is set.
        gameObject.SetActive(IsShow);
        monoUtil_Base = gameObject.GetOrAdd<MonoUtil_Base>();
        monoUtil_Base.Act_Update = OnUpdate;
        OnInit();
        OnCreate();
    }

    public virtual void OnInit() { }

    /// <summary>Finds the element's parts. It runs while the node is inactive, and again at every repeated lookup.</summary>
    public virtual void OnCreate() { }

    public virtual void OnUpdate(float deltaTime)
    {
        if (IsShow) OnSubUpdate(deltaTime);
    }

    /// <summary>Every frame while it is shown.</summary>
    public virtual void OnSubUpdate(float deltaTime) { }

    public virtual void Show()
    {
        if (IsShow && gameObject.ActiveSelf) return;
        IsShow = true;
        gameObject.SetActive(true);
        OnShow();
    }

    public virtual void OnShow() { }

    public virtual void Hide()
    {
        if (!IsShow && !gameObject.ActiveSelf) return;
        IsShow = false;
        monoUtil_Base.StopAllRoutines();
        gameObject.SetActive(false);
        OnHide();
    }

    public virtual void OnHide() { }

    public void SetShown(bool shown)
    {
        if (shown) Show();
        else Hide();
    }

    public virtual void DestroyUI() { }

    public virtual void OnButtonClick(SceneObject obj) { }

    public virtual void OnButtonDown(SceneObject obj) { }

    public virtual void OnButtonUp(SceneObject obj) { }
}
