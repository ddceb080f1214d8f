namespace Brickyard;

/// <summary>Opens the hub menu, the popups' mask, the guide and every view that declares the event that opens it.</summary>
public sealed class Controller_Host : ControllerBase
{
    public Controller_Host() => ChangeListener(true);

    public override void ChangeListener(bool enable)
    {
        EventManager.Instance.ChangeListener(enable, ListenID.ENTER_HOST, ReadyEnterHost);
        EventManager.Instance.ChangeListener(enable, ListenID.VIEWMASK_OPEN_VIEW, OpenViewMask);
        EventManager.Instance.ChangeListener(enable, ListenID.OPEN_GUIDE_VIEW, OpenViewGuide);
        OpenedOnAttribute.ChangeListeners(enable);
    }

    public void ReadyEnterHost(object[] data) => Host.Open<View_Host>();

    /// <param name="data">The page name of the view to lie under.</param>
    public void OpenViewMask(object[] data) => G2_UI.UIManager.Instance.CreateView<View_Mask>(mask =>
    {
        mask.Show();
        mask.Refresh($"{data[0]}");
    });

    /// <param name="data">The id of the step.</param>
    public void OpenViewGuide(object[] data) => G2_UI.UIManager.Instance.CreateView<View_Guide>(guide =>
    {
        guide.Show();
        guide.RefreshGuide((int)data[0]);
    });
}
