namespace Brickyard;

/// <summary>Says that the diamonds do not reach, and takes the list back to where free diamonds are to be had.</summary>
public sealed class ShopFailedWindow : UIWindow
{
    public Button FailedBtn = null!;
    public RectNode FailedBg = null!;
    public Image FailedMask = null!;

    /// <summary>Where the list shows its free diamonds.</summary>
    public Vector2 freeDiamonds;

    protected override void OnOpen(object? arg)
    {
        FailedBtn.Clicked.RemoveAll();
        if (arg is not SceneObject list) return;
        UIUtils.PopupUpButtomToCenter(FailedBg, FailedMask);
        FailedBtn.Clicked.Add(() =>
        {
            if (list.IsAlive()) list.Require<RectNode>().AnchoredPosition = freeDiamonds;
            Close();
        });
    }

    protected override void OnClose(object? arg) => FailedBtn.Clicked.RemoveAll();
}
