namespace Brickyard;

/// <summary>A panel above the full-screen windows. Its close button is wired by the enabled and disabled hooks.</summary>
public class UIWindow : UIPanel
{
    public Button? m_btnClose;

    public delegate void CloseEvent(object? arg);

    /// <summary>Raised only by the close button, which then drops all handlers.</summary>
    public event CloseEvent? onClose;

    protected override void OnEnabled() => m_btnClose?.Clicked.Add(OnBtnClose);

    protected override void OnDisabled() => m_btnClose?.Clicked.RemoveAll();

    private void OnBtnClose()
    {
        UIUtils.PlayTap();
        onClose?.Invoke(null);
        onClose = null;
        Close(0);
    }
}
