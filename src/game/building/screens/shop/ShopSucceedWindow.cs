namespace Brickyard;

/// <summary>Says what the shop gave. Closing it bursts diamonds or gold.</summary>
public sealed class ShopSucceedWindow : UIWindow
{
    public TMPLocalize SucceedText = null!;
    public Text GoldDamText = null!;
    public SceneObject GoldDaimond = null!;
    public Button SucceedBtn = null!;
    public SceneObject Diamond = null!;
    public SceneObject Gold = null!;
    public RectNode SucceedBg = null!;
    public Image SucceedMask = null!;

    /// <summary>The key, the amount, the item and its kind ("Diamond", "Gold" or "").</summary>
    private string[] str = new string[4];

    /// <summary>The window is reused: its button is bound anew at each opening.</summary>
    protected override void OnOpen(object? arg)
    {
        str = arg as string[] ?? new string[4];
        UIUtils.PopupUpButtomToCenter(SucceedBg, SucceedMask);
        foreach (SceneObject part in (SceneObject[])[Diamond, Gold, GoldDaimond, SucceedText.SceneObject]) part.SetActive(false);
        if (string.IsNullOrEmpty(str[1]))
        {
            SucceedText.ShowWithKey(str[0]);
            SucceedText.SceneObject.SetActive(true);
        }
        else
        {
            Diamond.SetActive(str[3] == "Diamond");
            Gold.SetActive(str[3] == "Gold");
            GoldDamText.Value = str[1];
            GoldDaimond.SetActive(true);
        }

        SucceedBtn.Clicked.RemoveAll();
        SucceedBtn.Clicked.Add(Take);
    }

    protected override void OnClose(object? arg)
    {
        SucceedBtn.Clicked.RemoveAll();
        Array.Fill(str, null);
    }

    private void Take()
    {
        if (str[3] == "Diamond") EventCenter.Broadcast(EGameEvent.BigDiamondEffectPlay);
        else if (str[3] == "Gold") EventCenter.Broadcast(EGameEvent.BigGoldEffectPlay);
        Close();
    }
}
