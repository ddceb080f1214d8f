/*
 * Builds the two hidden cards for the end of a run. Win and Fail take the same path: Card makes
 * the frame, Prize fills the upper half, the buttons go below it, and Offers adds the half-price
 * row at the bottom. Each makes its panel component before the children, because the children
 * write themselves into its fields and the close button is bound to its Hide. The other buttons
 * call the UIMain passed in, which also keeps a reference to each card.
 */
namespace Brickyard.Content.FoodGame;

using Brickyard.Lorvek;

/// <summary>The win and fail panels: the run's coins before rays, paid by a video, and up to three items at half price.</summary>
internal static class ResultPanels
{
    /// <summary>
    /// Unlike Fail, this stores the video button on main and not on the panel component, so code
    /// that shows or hides it has to look in a different place for each panel.
    /// </summary>
    public static SceneObject Win(UIMain main)
    {
        SceneObject panel = Card("panelWin", ButtonStyle.Gold, "Level complete!").With<UIPanelWin>(out UIPanelWin win)
            .As(out main.panelWin);
        // Claim is 390 wide about x = -200 and Next is 370 wide about 195, so they end at -5 and
        // start at 10: 15 units lie between them, and widening either means moving one. The share
        // node is a bare, inactive rectangle that gives main's field something to refer to.
        panel.Children(
            Prize(out win.goldParent, out win.coinText, out win.particle_gold),
            Ui.Button("adBtnWin", ButtonStyle.Video, width: 390, height: 140).At(-200, -120).Worded("Claim x5").OnClick(main.ADRewardWin)
                .As(out main.adBtnWin),
            Ui.Button("BtnNext", ButtonStyle.Go, Icons.Right, 370, 140).At(195, -120).Worded("Next").OnClick(main.NextLevel),
            Ui.CloseButton("BtnClose").OnClick(win.Hide),
            new SceneObject("btnShareWin").With<RectNode>().Inactive().As(out main.btnShareWin));
        Offers(panel, win);
        return panel;
    }

    public static SceneObject Fail(UIMain main)
    {
        SceneObject panel = Card("panelFail", ButtonStyle.Danger, "Run over").With<UIPanelFail>(out UIPanelFail fail)
            .As(out main.panelFail);
        // The retry caption has wrapping turned off because its two words share the button with an
        // icon and would otherwise break over two lines.
        panel.Children(
            Prize(out fail.GoldParent, out fail.CoinNum, out fail.particle_gold),
            Ui.Button("adBtn", ButtonStyle.Video, width: 390, height: 140).At(-200, -120).Worded("Claim x5").OnClick(main.ADRewardFail)
                .As(out fail.adBtn),
            Ui.Button("BtnTryAgain", ButtonStyle.Go, Icons.Retry, 370, 140).At(195, -120).Worded("Try again").OnClick(main.TryAgain)
                .Inner("Text", text => text.Set<Text>(words => words.Wraps = false)),
            Ui.CloseButton("BtnClose").OnClick(fail.Hide),
            new SceneObject("btnShareFail").With<RectNode>().Inactive().As(out main.btnShareFail));
        Offers(panel, fail);
        return panel;
    }

    /// <summary>
    /// The title is a language key, not finished text, so a new one also has to go into
    /// Wording.Keys.
    /// </summary>
    private static SceneObject Card(string name, ButtonStyle style, string title) =>
        Ui.Card(name, 900, 1240).Inactive().With<CanvasGroup>().Children(Ui.CardTitle("Title", 640, style).Worded(title));

    /// <summary>
    /// The two panel components name these fields differently, so they are handed back as out
    /// parameters and one builder can fill both.
    /// </summary>
    private static SceneObject Prize(out SceneObject coinsFrom, out Text amount, out ParticleEmitter burst) =>
        Ui.Well("Prize", 740, 380).At(0, 250).Children(
            Ui.Rays("Rays", 440),
            Ui.Icon("Coins", Icons.GameCoins, 210).At(0, 50).As(out coinsFrom),
            Ui.Label("CoinNum", TextStyle.Reward with { Size = 90 }, 500, 110).At(0, -120).Has(out amount),
            GameCoinLook.Burst("particle_gold").InUi(160).PlayedOnDemand().Has(out burst));

    /// <summary>The half-price heading, the row of offers and the entry they are made from.</summary>
    private static void Offers(SceneObject panel, ResultPanel result)
    {
        // The entry hangs on the panel and not in the row, and is inactive, so it takes no place
        // among the offers. At 230 wide with 30 between, three offers take 750 of the card's 900;
        // four would need 1010.
        panel.Children(
            Ui.Ribbon("halfPriceGo", 560, ButtonStyle.Pink).At(0, -270).Worded("Half price!").As(out result.halfPriceGo),
            Ui.Icon("ObjShop", Icons.Shop, 90).At(-330, -270).As(out result.ObjShop),
            Ui.Row("girdParent", 30).At(0, -460).AsTransform(out result.girdParent),
            OfferItem().Inactive().As(out result.item));
    }

    /// <summary>
    /// One item of the offer: its picture, half its price, and the video that buys it. Bought, it takes no press but keeps its
    /// colours: it is owned and in use, not locked.
    /// </summary>
    private static SceneObject OfferItem()
    {
        SceneObject entry = Ui.Cell("OfferItem", 230, 270).Pressable().Set<Button>(button => button.GraysWhenLocked = false)
            .With<FailSkinItem>(out FailSkinItem item);
        // The price group and inUseText share the spot at (0, -80), so one has to be hidden when
        // the other shows; an entry starts as for sale. The video icon belongs to objBuy and goes
        // with it, while adImg is a tick in spite of its name.
        entry.Children(
            Ui.Image("itemImg", FoodPictures.CakeIcon(1), 150, 150).At(0, 40).Has(out item.itemImg),
            Ui.Node("objBuy", 210, 70).At(0, -80).As(out item.objBuy).Children(
                Ui.Icon("Coin", Icons.GameCoin, 56).At(-66, 0),
                Ui.Label("priceText", TextStyle.Body with { Size = 40 }, 120, 60).At(20, 0).Has(out item.priceText),
                Ui.Icon("Video", Icons.Video, 56).Pin(Anchor.TopRight, 4, 70)),
            Ui.Label("inUseText", TextStyle.Body with { Size = 36 }, 210, 60).At(0, -80).Inactive().Has(out item.inUseText),
            Ui.Icon("adImg", Icons.Tick, 80).Pin(Anchor.TopRight, -10, -10).Inactive().Has(out item.adImg));
        item.button = entry.Require<Button>();
        return entry;
    }
}
