namespace Brickyard;

/// <summary>Base of what <see cref="UIManager"/> opens. Closing only deactivates it.</summary>
public class UIPanel : Component
{
    protected object? m_openArg;

    public bool IsOpen => SceneObject.ActiveSelf;

    public void Open(object? arg = null)
    {
        m_openArg = arg;
        SceneObject.SetActive(true);
        OnOpen(arg);
    }

    public void Close(object? arg = null)
    {
        OnClose(arg);
        SceneObject.SetActive(false);
        m_openArg = null;
    }

    protected virtual void OnClose(object? arg) { }

    /// <summary>Runs at every opening, also when it was open already.</summary>
    protected virtual void OnOpen(object? arg) { }
}
