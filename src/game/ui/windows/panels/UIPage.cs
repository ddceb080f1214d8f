namespace Brickyard;

/// <summary>A panel that replaces all others, with a button that leads back to the page before.</summary>
public class UIPage : UIPanel
{
    public Button? m_btnGoBack;

    protected override void OnEnabled()
    {
        Log.Info("OnEnable()");
        m_btnGoBack?.Clicked.Add(OnBtnGoBack);
    }

    protected override void OnDisabled() => m_btnGoBack?.Clicked.RemoveAll();

    private void OnBtnGoBack()
    {
        Log.Info("OnBtnGoBack()");
        UIManager.Instance.GoBackPage();
    }
}
