namespace Brickyard.Lorvek;

/// <summary>The shop: every cake skin and every head on two tabs, bought with coins, put in use, or (a skin) taken out of use.</summary>
public sealed partial class SkinShopUI : UIBase
{
    private const float Travel = 1500, SlideSeconds = 0.5f;

    /// <summary>The entry template, loaded by address when the shop opens.</summary>
    public SceneObject? skinItem { get; private set; }

    public Transform foodParentTF = null!, headParentTF = null!;
    public int FoodLastSelectIndex { get; set; }
    public int HeadLastSelectIndex { get; set; }
    public List<SkinItem> itemLists = [], headItemLists = [];
    public Button btnBuy = null!, btnClose = null!;
    public Text btnBuy_text = null!;
    public SceneObject switchimg1 = null!, switchimg2 = null!, foodScroll = null!, headScroll = null!;

    /// <summary>Looked up on use: the shop may be opened before it has ever been active.</summary>
    public UIMain? ui => UIManager.instance.GetUI(Config.UIMain) as UIMain;

    private static GameController Game => GameController.instance;

    public override void OnShow()
    {
        (FoodLastSelectIndex, HeadLastSelectIndex) = (0, 0);
        ResManager.LoadAssetAsync(Config.ShopItem, loaded =>
        {
            var template = (SceneObject)loaded;
            skinItem = template;
            ClearEntries();
            for (int i = 0; i < Game.SkinConfigs.Count; i++) itemLists.Add(MakeEntry(template, foodParentTF, i).InitItem(i, false));
            for (int i = 0; i < Game.HeadConfigs.Count; i++)
                headItemLists.Add(MakeEntry(template, headParentTF, i).InitItem(Game.HeadConfigs[i], i, true));
            Transform.LocalPosition = Vector3.Zero;
            ui?.imageBg.SetActive(true);
            SceneObject.SetActive(true);
            foodScroll.SetActive(true);
            headScroll.SetActive(false);
            Transform.KillTweens(false);
            Transform.LocalPosition = new Vector3(0, Travel, 0);
            Transform.TweenLocalPosition(Axis.Y, 0, SlideSeconds).Eased(Ease.InOutBack);
            // Only now do the entries exist that the tab's button acts on.
            FoodFunc();
        });
    }

    public override void Hide()
    {
        SceneObject.SetActive(false);
        ClearEntries();
        ui?.imageBg.SetActive(false);
        if (Config.BMSConfig.LK_Shopchaping != 1) return;
        BSDConfig.Send(BSDConfig.AD_LK_Shopchaping);
        AdManager.Instance.ShowFullAd();
    }

    public void FoodFunc() => ShowTab(isHead: false);

    public void HeadFunc() => ShowTab(isHead: true);

    public void Refresh()
    {
        foreach (SkinItem entry in headItemLists) entry.Refresh();
        foreach (SkinItem entry in itemLists) entry.Refresh();
    }

    /// <summary>The selected entry of a tab, or null while the tab is empty.</summary>
    public SkinItem? Selected(bool isHead)
    {
        List<SkinItem> entries = isHead ? headItemLists : itemLists;
        int index = isHead ? HeadLastSelectIndex : FoodLastSelectIndex;
        return index >= 0 && index < entries.Count ? entries[index] : null;
    }

    public void Select(SkinItem entry)
    {
        if (Selected(entry.isHead) is { } previous && previous != entry) previous.selectImg.SetActive(false);
        if (entry.isHead) HeadLastSelectIndex = entry.index;
        else FoodLastSelectIndex = entry.index;
        entry.selectImg.SetActive(true);
    }

    /// <summary>The action button takes an action and its label.</summary>
    public void SetAction(string label, Action action)
    {
        btnBuy_text.Value = Config.GetLanguague(label);
        btnBuy.Clicked.RemoveAll();
        btnBuy.Clicked.Add(action);
    }

    private void ShowTab(bool isHead)
    {
        switchimg1.SetActive(!isHead);
        foodScroll.SetActive(!isHead);
        switchimg2.SetActive(isHead);
        headScroll.SetActive(isHead);
        BuyFucSwitch(isHead);
    }

    /// <summary>Named by its row, so that each entry can be told apart.</summary>
    private static SkinItem MakeEntry(SceneObject template, Transform parent, int row)
    {
        SceneObject entry = Template.Instantiate(template, parent);
        entry.Name = template.Name + row.ToString(System.Globalization.CultureInfo.InvariantCulture);
        entry.SetActive(true);
        return entry.Require<SkinItem>();
    }

    private void ClearEntries()
    {
        foreach (SkinItem entry in itemLists.Concat(headItemLists)) entry.SceneObject.Destroy();
        itemLists.Clear();
        headItemLists.Clear();
    }
}
