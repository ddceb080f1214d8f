namespace Brickyard.Lorvek;

/// <summary>One entry of the shop: its icon, its price or state, and what pressing it offers.</summary>
public sealed partial class SkinItem : Component
{
    /// <summary>Which of the three marks an entry shows; <see cref="None"/> leaves them as they are.</summary>
    public enum Marks { None, Buy, Owned, Use }

    public int index;
    public bool isHead;
    public Text priceText = null!, text_state = null!;
    public SceneObject selectImg = null!, objBuy = null!, objOwned = null!, objUse = null!;
    public Image itemImg = null!;
    public Button button = null!;
    public HeadData? headData { get; private set; }

    private List<int> skDT = [];
    private List<SkinInfo> skConfig = [];

    private static GameController Game => GameController.instance;

    private SkinShopUI? Shop => SceneObject.GetInParent<SkinShopUI>();

    /// <summary>0 for sale, 1 owned, 2 in use; a head's is read from its record.</summary>
    public int State => isHead ? (int)(headData?.State ?? HeadState.NotOwned) - 1 : skDT[index];

    public SkinItem InitItem(int itemIndex, bool head)
    {
        (index, isHead) = (itemIndex, head);
        skDT = Game.PlayerData.GetSkinsData();
        skConfig = Game.SkinConfigs;
        ShowState(State, leaveMarks: false);
        return Finish();
    }

    public SkinItem InitItem(SkinInfo row, int itemIndex, bool head)
    {
        (index, isHead) = (itemIndex, head);
        skDT = Game.PlayerData.GetHeadData();
        skConfig = Game.HeadConfigs;
        headData = Game.PlayerData.HeadDatas.Find(record => record.Id == row.Id);
        ShowState(State, leaveMarks: State == PlayerData.SkinNotOwned);
        return Finish();
    }

    public void Refresh() =>
        selectImg.SetActive(Shop is { } shop && index == (isHead ? shop.HeadLastSelectIndex : shop.FoodLastSelectIndex));

    /// <summary>Sets the price or state text, the marks and the state label, each looked up in the language table.</summary>
    public void Show(string price, Marks marks, string state)
    {
        priceText.Value = Config.GetLanguague(price);
        text_state.Value = state.Length == 0 ? "" : Config.GetLanguague(state);
        objBuy.SetActive(marks == Marks.Buy);
        if (marks == Marks.None) return;
        objOwned.SetActive(marks == Marks.Owned);
        objUse.SetActive(marks == Marks.Use);
    }

    private void ShowState(int state, bool leaveMarks)
    {
        switch (state)
        {
            case PlayerData.SkinNotOwned:
                priceText.Value = NumUtils.SimpleToNormalValue(NumUtils.Parse(skConfig[index].Cost));
                text_state.Value = "";
                objBuy.SetActive(true);
                if (leaveMarks) return;
                objOwned.SetActive(false);
                objUse.SetActive(false);
                break;
            case PlayerData.SkinOwned: Show("Already owned", Marks.Owned, "Owned"); break;
            default: Show("In use", Marks.Use, "In use"); break;
        }
    }

    private SkinItem Finish()
    {
        Pictures.ShowIcon(itemImg, skConfig[index].Icon);
        button.Clicked.RemoveAll();
        button.Clicked.Add(OnClick);
        selectImg.SetActive(index == 0);
        return this;
    }
}
