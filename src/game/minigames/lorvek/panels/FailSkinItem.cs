/*
 * Sells one skin or head from a result panel's offer for half its price plus a reward video.
 * ResultPanel.Fill calls InitFailSkinItem, which binds the item to a table row and wires the
 * button, so it must run before a press. OnClick tests the coins and starts the video, whose
 * callback makes the purchase and then marks the item as taken.
 */
namespace Brickyard.Lorvek;

/// <summary>One item of the half-price offer: a skin or a head, for half its price and a video.</summary>
public sealed class FailSkinItem : Component
{
    private const int VideoHalfPrice = 2;

    public int index;
    public bool isSkin;
    public Text priceText = null!, inUseText = null!;
    public Image itemImg = null!, adImg = null!;
    public SceneObject objBuy = null!;
    public Button button = null!;

    private List<int> skDT = [];
    private List<SkinInfo> skConfig = [];

    public void InitFailSkinItem(int itemIndex, bool skin)
    {
        (index, isSkin) = (itemIndex, skin);
        GameController game = GameController.instance;
        skDT = skin ? game.PlayerData.GetSkinsData() : game.PlayerData.GetHeadData();
        skConfig = skin ? game.SkinConfigs : game.HeadConfigs;
        SkinInfo row = skConfig[index];
        Pictures.ShowIcon(itemImg, row.Icon);
        priceText.Value = NumUtils.SimpleToNormalValue(NumUtils.Parse(row.Cost).Multiple(0.5f));
        priceText.SceneObject.SetActive(true);
        inUseText.SceneObject.SetActive(false);
        adImg.SceneObject.SetActive(false);
        objBuy.SetActive(true);
        button.Interactable = true;
        // Clears earlier handlers, so that a second call on the same item does not make one press
        // run OnClick twice.
        button.Clicked.RemoveAll();
        button.Clicked.Add(OnClick);
    }

    /// <summary>The coins are checked at the press, and taken only when the video has paid.</summary>
    public void OnClick()
    {
        SkinInfo row = skConfig[index];
        // The cast drops the fraction: a price of 375 gives 187.5, so 187 coins are tested.
        int half = (int)(row.CostInt * 0.5f);
        PlayerData data = GameController.instance.PlayerData;
        if (!data.HasGold(half))
        {
            UIManager.instance.ShowNotify("Insufficient coins");
            return;
        }
        AdManager.Instance.ShowRewardAd(VideoHalfPrice, () =>
        {
            if (!data.isEnough(half))
            {
                UIManager.instance.ShowNotify("Insufficient coins");
                return;
            }
            JellyGamePrefs.Instance.Save();
            string text;
            if (isSkin)
            {
                // A skin goes straight into use, while a head is only added to those owned, hence
                // the two labels.
                data.UseSkin(index);
                text = "In use";
            }
            else
            {
                data.GetHead(index);
                text = "Already owned";
            }
            data.SubtractCoin(NumUtils.Parse(row.Cost).Multiple(0.5f));
            // Fill may have destroyed this item while the video ran; the purchase stands and only
            // the display is skipped.
            if (!this.IsAlive()) return;
            inUseText.Value = Config.GetLanguague(text);
            objBuy.SetActive(false);
            button.Interactable = false;
            priceText.SceneObject.SetActive(false);
            inUseText.SceneObject.SetActive(true);
            adImg.SceneObject.SetActive(true);
        });
    }
}
