/*
 * Builds the shop card and, separately, the entry that its lists are made of. Build makes the
 * SkinShopUI first, since the tabs and the close button bind to its methods and the nodes are then
 * written into its fields. The two lists lie in the same place, with the heads hidden at the
 * start, so switching tabs means swapping which one is active. Both lists leave Build empty; their
 * content transforms are where the entries belong.
 */
namespace Brickyard.Content.FoodGame;

using Brickyard.Lorvek;

/// <summary>The shop: cake skins and heads on two tabs, and one green button that does what the selected item allows.</summary>
internal static class ShopScreen
{
    /// <summary>
    /// Two columns of 360 with a gap of 24 make 744, which fits the 800 of the list; wider cells or
    /// a third column would not.
    /// </summary>
    private const float ListWidth = 800, ListHeight = 900;

    public static SceneObject Build(UIMain main)
    {
        SceneObject panel = Ui.Card("panelShop", 900, 1500).Inactive().With<SkinShopUI>(out SkinShopUI shop).As(out main.panelShop);
        // The caption of the buy button is looked up by the child name "Text", so that name must
        // stay for btnBuy_text to be found. Neither tab's mark is hidden here; showing the right
        // one is up to the holder of switchimg1 and switchimg2.
        panel.Children(
            Ui.CardTitle("Title", 600, ButtonStyle.Rare).Worded("Shop"),
            Ui.CloseButton("btnClose").OnClick(shop.Hide).Tweak(it => shop.btnClose = it.Require<Button>()),
            Tab("TabFood", FoodPictures.CakeIcon(1), "Cakes", -200, shop.FoodFunc, out shop.switchimg1),
            Tab("TabHead", FoodPictures.HeadIcon(1), "Heads", 200, shop.HeadFunc, out shop.switchimg2),
            List("foodScroll", out shop.foodScroll, out shop.foodParentTF),
            List("headScroll", out shop.headScroll, out shop.headParentTF).Inactive(),
            Ui.Button("btnBuy", ButtonStyle.Go, width: 520, height: 150).Dock(Anchor.Bottom, gapY: 70).Worded("Buy")
                .Tweak(it => (shop.btnBuy, shop.btnBuy_text) = (it.Require<Button>(), it.Child<Text>("Text"))));
        return panel;
    }

    private static SceneObject Tab(string name, string icon, string key, float x, Action choose, out SceneObject mark) =>
        Ui.Panel(name, 360, 130, ButtonStyle.Cream).At(x, 470).Pressable().OnClick(choose).Children(
            Ui.Selection("Selected").As(out mark),
            Ui.Image("Icon", icon, 100, 100).Pin(Anchor.Left, 70),
            Ui.Label("Text", TextStyle.Title with { Size = 46 }, 200, 80).Pin(Anchor.Left, 220).Worded(key));

    private static SceneObject List(string name, out SceneObject scroll, out Transform content)
    {
        // Pivoted and pinned at its top edge, the grid grows downward as rows are added, and the
        // first row stays where it is.
        SceneObject grid = Ui.Grid("Content", 2, 360, 400, 24).Pivoted(new Vector2(0.5f, 1)).Pin(Anchor.Top).AsTransform(out content);
        // The same node is both stored and returned, so that Build can go on to make the heads'
        // list inactive.
        scroll = Ui.Scroll(name, ListWidth, ListHeight, grid).At(0, -40);
        return scroll;
    }

    /// <summary>One item: its picture, its price or state, and the marks of owned and in use.</summary>
    public static SceneObject Item()
    {
        SceneObject entry = Ui.Cell("ShopItem", 340, 380).Pressable().With<SkinItem>(out SkinItem item);
        // Unlike in the half-price offer, priceText stands outside objBuy: hiding the coin leaves
        // the text, which can then tell a state in place of a price.
        entry.Children(
            Ui.Selection("selectImg").Inactive().As(out item.selectImg),
            Ui.Image("itemImg", FoodPictures.CakeIcon(1), 220, 220).At(0, 50).Has(out item.itemImg),
            Ui.Node("objBuy", 200, 70).At(-50, -125).As(out item.objBuy).Children(Ui.Icon("Coin", Icons.GameCoin, 60)),
            Ui.Label("priceText", TextStyle.Body with { Size = 40 }, 220, 64).At(30, -125).Has(out item.priceText),
            Ui.Label("text_state", TextStyle.Note with { Size = 32 }, 200, 44).Pin(Anchor.Top, 20, -36).Has(out item.text_state),
            Ui.Icon("objOwned", Icons.Tick, 80).Pin(Anchor.TopRight, -16, -16).Inactive().As(out item.objOwned),
            Ui.Icon("objUse", Icons.Star, 96).Pin(Anchor.TopLeft, 20, -20).Inactive().As(out item.objUse));
        item.button = entry.Require<Button>();
        return entry;
    }
}
