namespace Brickyard;

/// <summary>A full-screen window of the building game: a plain object that makes its scene object when it is shown.</summary>
public abstract class BaseWindow
{
    protected EScenesType m_ScenesType;

    /// <summary>The name of its template under "UI/".</summary>
    protected string m_ResName = "";

    /// <summary>A resident window keeps its object while it is hidden.</summary>
    protected bool m_Resident;

    protected Transform? m_Root;
    protected bool m_Visible;

    /// <summary>Listens for the events that show and hide it.</summary>
    public abstract void Init();

    /// <summary>Undoes <see cref="Init"/>.</summary>
    public abstract void Realse();

    public virtual void Update(float deltaTime) { }

    public EScenesType GetScenseType() => m_ScenesType;

    public bool IsVisible() => m_Visible;

    public bool IsResident() => m_Resident;

    public Transform? GetRoot() => m_Root;

    public void Show()
    {
        PreLoad();
        if (m_Root.IsGone() || m_Root.SceneObject.ActiveSelf) return;
        m_Root.SceneObject.SetActive(true);
        m_Visible = true;
        OnEnable();
        OnAddListener();
    }

    public void Hide()
    {
        if (m_Root.IsAlive() && m_Root.SceneObject.ActiveSelf)
        {
            OnRemoveListener();
            OnDisable();
            if (m_Resident) m_Root.SceneObject.SetActive(false);
            else DelayDestory();
        }

        m_Visible = false;
    }

    public void PreLoad()
    {
        if (m_Root.IsGone() && Create()) InitWidget();
    }

    public void DelayDestory()
    {
        if (m_Root.IsGone()) return;
        RealseWidget();
        Destroy();
    }

    /// <summary>Binds the widgets of a new object, which is still inactive.</summary>
    protected abstract void InitWidget();

    protected abstract void RealseWidget();

    /// <summary>Listens for what it needs while it is visible.</summary>
    protected abstract void OnAddListener();

    protected abstract void OnRemoveListener();

    protected abstract void OnEnable();

    protected abstract void OnDisable();

    protected bool Create()
    {
        if (m_Root.IsAlive()) return Fail("Exist!");
        if (string.IsNullOrEmpty(m_ResName)) return Fail("m_ResName is empty!");
        if (UIRes.LoadWindowPrefab(m_ResName) is not { } template) return Fail($"LoadRes null WindowName = {m_ResName}");

        SceneObject instance = Template.Instantiate(template);
        UIRoot.AddChild(instance);
        m_Root = instance.Transform;
        instance.SetActive(false);
        return true;
    }

    protected void Destroy()
    {
        m_Root?.SceneObject.Destroy();
        m_Root = null;
    }

    private static bool Fail(string reason)
    {
        Log.Error($"Window Create Error {reason}");
        return false;
    }
}
