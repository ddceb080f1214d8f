/*
 * Shows the coins of a run and builds offers from what the player does not own yet. A subclass
 * calls Fill when it is shown, as UIPanelFail.OnShow does, and supplies the label through Coins.
 * Fill clones the item template into FailSkinItem entries, which handle their own purchase, and
 * itemList keeps the clones until the next Fill destroys them.
 */
namespace Brickyard.Lorvek;

/// <summary>What the win and the fail panels share: the run's coins and a half-price offer of up to three items.</summary>
public abstract class ResultPanel : UIBase
{
    private const int MostOffers = 3;

    public Transform girdParent = null!;
    public SceneObject item = null!, halfPriceGo = null!, ObjShop = null!;
    public ParticleEmitter particle_gold = null!;
    public List<SceneObject> itemList = [];

    protected static UIMain? Main => UIManager.instance.GetUI(Config.UIMain) as UIMain;

    /// <summary>The coin label of the panel.</summary>
    protected abstract Text Coins { get; }

    protected void Fill(int coins)
    {
        Main?.imageBg.SetActive(true);
        SceneObject.SetActive(true);
        Coins.Value = "+" + Config.GetNumberFormat(coins);
        PlayerData data = GameController.instance.PlayerData;
        List<int> candidates = [.. Unowned(data.GetSkinsData())];
        bool isSkin = candidates.Count > 0;
        // Heads are offered only when no skin is left unowned, so an offer never mixes the two and
        // isSkin holds for all its items.
        if (!isSkin) candidates = [.. Unowned(data.GetHeadData())];
        bool any = candidates.Count > 0;
        foreach (SceneObject shown in (SceneObject[])[halfPriceGo, girdParent.SceneObject, ObjShop]) shown.SetActive(any);
        foreach (SceneObject old in itemList) old.Destroy();
        itemList.Clear();
        foreach (int index in candidates.Take(MostOffers))
        {
            SceneObject offer = Template.Instantiate(item, girdParent);
            offer.Require<FailSkinItem>().InitFailSkinItem(index, isSkin);
            offer.SetActive(true);
            itemList.Add(offer);
        }
    }

    /// <summary>The close button: back to the menu.</summary>
    public override void Hide()
    {
        SceneObject.SetActive(false);
        Main?.imageBg.SetActive(false);
        Main?.ShowHomeMenu();
    }

    /// <summary>Bound to nothing.</summary>
    public void PlayGoldAni() => particle_gold.Restart();

    /// <summary>
    /// Yields positions in the list, not states: 2, 0, 1, 0 gives 1 and 3, as 0 means not owned.
    /// </summary>
    private static IEnumerable<int> Unowned(List<int> states) =>
        states.Index().Where(state => state.Item == PlayerData.SkinNotOwned).Select(state => state.Index);
}
