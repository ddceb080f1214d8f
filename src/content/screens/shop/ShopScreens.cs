/*
 * Builds the scene trees of the shop and its two result windows, and binds nodes to the fields of
 * each window component as the tree is built. Shop hangs one hidden section, made by Block, in a
 * scrolling list; Block holds one hidden cell of each kind from FreeCell, ProfitCell and
 * SpeedCell. No goods are filled in and no press is handled here: the components receive the nodes
 * and do the rest. A component therefore has to exist before the children that bind to it are
 * built.
 */
namespace Brickyard.Content.Screens;

/// <summary>The shop window, with one block per section and a cell template for each, and its two result windows.</summary>
public static class ShopScreens
{
    /// <summary>
    /// Three cells take 900 of the section's 1000, which leaves 100 for the gaps between them.
    /// </summary>
    private const float CellWidth = 300;
    /// <summary>
    /// Half of it, 190, lies on either side of the cell's middle. The button at -130 is 100 high
    /// and ends at -180; the bag's name, at 62 + 100, is 44 high and ends at 184. A lower cell
    /// would cut into both.
    /// </summary>
    private const float CellHeight = 380;
    /// <summary>
    /// The scrolled content starts at this height whatever it holds: the list and the section
    /// inside are only 10 high, and what they show hangs below them.
    /// </summary>
    private const float ListHeight = 2620;

    public static SceneObject Shop()
    {
        // Made by hand, not by With, because the content below is built first and already writes
        // to its fields. The same instance is attached to the root afterwards.
        var window = new ShopWindow();
        SceneObject content = Ui.Node("Content", 1000, ListHeight).Tweak(node => window.ScrollRect = node).Children(
            Ui.Node("ShopList", 1000, 10).Pin(Anchor.Top, 0, -150).Tweak(node => window.ShopList = node.Transform).Children(
                Block().At(0, -10).As(out window.ChargeList)));
        return Ui.FullScreen("ShopWindow").With(window).Children(
                Ui.Backdrop("Back", UiSprites.PurpleBackdrop),
                Ui.Scroll("Masker", 1000, Screen.Height, content).Stretch(40, 0, 40, 0).Has(out window.masker),
                Ui.Node("Top", 1080, 260).Pin(Anchor.Top, 0, -130).Children(
                    Ui.Ribbon("Title", 620, ButtonStyle.Rare).At(0, 10).Keyed("shop.title"),
                    Ui.CloseButton("Close").Pin(Anchor.Right, -90, 10).Has(out window.m_btnClose)))
            .OnLayer(Layers.UI);
    }

    /// <summary>
    /// The text and the amount both start hidden in the same well, and so do the two icons, which
    /// share one spot: show one icon at a time. The amount's label and icons sit inside
    /// GoldDaimond, so that node has to be shown as well.
    /// </summary>
    public static SceneObject Succeed() =>
        Ui.FullScreen("ShopSucceedWindow").With<ShopSucceedWindow>(out var window).Children(
            Ui.Modal("Mask").Has(out window.SucceedMask),
            Ui.Card("Card", 820, 820).Has(out window.SucceedBg).Children(
                Ui.CardTitle("Title", 620, ButtonStyle.Gold).Keyed("shop.done"),
                Ui.Well("Prize", 680, 380).At(0, 110).Children(
                    Ui.Rays("Rays", 420),
                    Ui.Label("Text", TextStyle.Title with { Size = 52 }, 620, 160).Keyed("Shop.Obtain").Inactive()
                        .Has(out window.SucceedText),
                    Ui.Node("Amount", 600, 300).Inactive().As(out window.GoldDaimond).Children(
                        Ui.Icon("Diamond", Icons.Diamond, 200).At(0, 50).Inactive().As(out window.Diamond),
                        Ui.Icon("Gold", Icons.Coins, 200).At(0, 50).Inactive().As(out window.Gold),
                        Ui.Label("Text", TextStyle.Reward with { Size = 84 }, 560, 110).At(0, -100).Has(out window.GoldDamText))),
                Ui.Button("Take", ButtonStyle.Go, Icons.Confirm, width: 460, height: 140).At(0, -230).Keyed("shop.great")
                    .Has(out window.SucceedBtn)))
            .OnLayer(Layers.UI);

    /// <summary>
    /// The card has a single button and no close button, so FailedBtn is the one control on it. The
    /// faded diamond and the cross are plain decoration and are bound to nothing.
    /// </summary>
    public static SceneObject Failed() =>
        Ui.FullScreen("ShopFailedWindow").With<ShopFailedWindow>(out var window).Children(
            Ui.Modal("Mask").Has(out window.FailedMask),
            Ui.Card("Card", 820, 760).Has(out window.FailedBg).Children(
                // "Not enough diamonds" is a long title: the ribbon spans the card so that it keeps its size.
                Ui.CardTitle("Title", 800, ButtonStyle.Danger).Keyed("shop.short"),
                Ui.Well("Why", 680, 300).At(0, 110).Children(
                    Ui.Icon("Diamond", Icons.Diamond, 180).At(-90, 20).Faded(0.5f),
                    Ui.Icon("Cross", Icons.Cross, 120).At(70, -10)),
                // One line across the card: wrapped, the sentence left its last word alone.
                Ui.Label("Text", TextStyle.Body, 740, 100).At(0, -100).Keyed("shop.shortText").Set<Text>(text => text.Wraps = false),
                Ui.Button("Ok", ButtonStyle.Rare, Icons.Diamond, width: 460, height: 130).At(0, -240).Keyed("shop.getMore")
                    .Has(out window.FailedBtn)))
            .OnLayer(Layers.UI);

    /// <summary>A section: its title and its cells, three to a row, with the cell templates waiting inside.</summary>
    private static SceneObject Block() =>
        Ui.Node("ChargeList", 1000, 10).Pivoted(Anchor.Top).Inactive().Children(
            Ui.Ribbon("Charge", 620, ButtonStyle.Gold).Pin(Anchor.Top, 0, -60).Keyed("freeDiamond"),
            Ui.Grid("DiamonList", 3, CellWidth, CellHeight, 24).Pivoted(Anchor.Top).Pin(Anchor.Top, 0, -140).Children(
                FreeCell(), ProfitCell(), SpeedCell()));

    /// <summary>
    /// Cells start hidden because they are templates. The window gets no field for them, only
    /// ChargeList above them, so code that fills a cell has to reach it through the tree: keep
    /// names and nesting as they are.
    /// </summary>
    private static SceneObject Cell(string name) => Ui.Cell(name, CellWidth, CellHeight).Inactive();

    /// <summary>
    /// The countdown pill and the video icon start hidden, each inside a parent that is active, so
    /// each can be shown without touching the rest of the cell.
    /// </summary>
    private static SceneObject FreeCell() =>
        Cell("freeDiamond").Children(
            Ui.Rays("Rays", 260).At(0, 70),
            Ui.Image("icon", Icons.Diamond, 190, 190).At(0, 70),
            Ui.Pill("Greenbg", null, 180, 60).At(0, -50).Styled(TextStyle.Light with { Size = 38 }),
            Ui.Node("TipTime", 260, 60).At(0, 150).Children(Ui.Pill("Time", Icons.Clock, 240, 56).Inactive()),
            Ui.Button("Button", ButtonStyle.Go, width: 250, height: 100).At(0, -130).Keyed("home.free").Children(
                Ui.Icon("Ad", Icons.Video, 70).Pin(Anchor.Left, 40, 4).Inactive()));

    /// <summary>
    /// Redbg holds two hidden nodes on the same spot, a gold pill and a name, so showing both would
    /// overlap them. The bag's name is a child of the picture and moves with it.
    /// </summary>
    private static SceneObject ProfitCell() =>
        Cell("profitShop").Children(
            // The name of a bag or chest of gold stands over its picture, inside the cell's top edge.
            Ui.Rays("Rays", 220).At(0, 62),
            Ui.Image("icon", Icons.Coins, 160, 160).At(0, 62).Children(
                Ui.Label("Text", TextStyle.Title with { Size = 32 }, 280, 44).At(0, 100).Keyed("shopGoldBag").Inactive()),
            Ui.Node("Redbg", 280, 60).At(0, -50).Children(
                Ui.Pill("Gold", Icons.Coin, 220, 60).Inactive(),
                Ui.Label("name", TextStyle.Title with { Size = 34 }, 280, 56).Keyed("spUp").Inactive()),
            Price());

    private static SceneObject SpeedCell() =>
        Cell("speedShop").Children(
            Ui.Rays("Rays", 240).At(0, 80),
            Ui.Image("icon", Icons.Speed, 180, 180).At(0, 80),
            Ui.Pill("Redbg", Icons.Clock, 200, 60).At(0, -50),
            Price());

    /// <summary>
    /// Builds a new button on each call, so the two cells that use it never share a node. The 0 is
    /// literal text with no language key, to be replaced by the price.
    /// </summary>
    private static SceneObject Price() =>
        Ui.Button("Button", ButtonStyle.Rare, Icons.Diamond, width: 250, height: 100).At(0, -130).Says("0");
}
