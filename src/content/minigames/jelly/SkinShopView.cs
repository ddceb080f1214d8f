/*
 * Lays out the skin shop: a card with a sideways scrolling shelf, one sample cell, and the draw
 * buttons under them. Build sets the cell beside the scroll view, not inside it, because it is the
 * pattern for the others. Several parts share one place, both in the card and at a cell's foot, so
 * the code that fills the shop decides which of them shows.
 */
namespace Brickyard.Content.Jelly;

/// <summary>The skin shop: a card with a two-row scrolling shelf of every sushi, and the random draw below it.</summary>
public static class SkinShopView
{
    /// <summary>
    /// Fits four whole columns of 210, with 60 left over for gaps.
    /// </summary>
    private const float ShelfWidth = 900;
    /// <summary>
    /// Two rows of 226 take 452, which leaves 84 for the gaps.
    /// </summary>
    private const float ShelfHeight = 536;
    /// <summary>
    /// Also limits the parts at the cell's foot, which are 202 and 196 wide.
    /// </summary>
    private const float CellWidth = 210;
    private const float CellHeight = 226;

    /// <summary>The buttons and the how-to-get label along a cell's foot: as tall as a finger needs, and room for two lines.</summary>
    private const float TargetHeight = 96;

    /// <summary>
    /// A little narrower than the cell, so that labels of neighbouring cells don't touch.
    /// </summary>
    private const float WayWidth = 202;
    /// <summary>
    /// Shared by the label and both buttons, which take turns in the same spot. Half of their
    /// height is 48, so 6 stay free below them.
    /// </summary>
    private const float FootY = 54;

    /// <summary>
    /// The scroll's Content hangs from its top left corner, so that it grows to the right as cells
    /// are added and the first column stays put. The note, the buttons and the line saying that
    /// more is coming overlap if all are shown: BtnBuy, BtnAd and Tmp are all at -330.
    /// </summary>
    public static SceneObject Build() =>
        Ui.FullScreen("View_JellySkin").Children(
            Ui.Modal("Mask").Pressable(givesWay: false),
            Ui.FullScreen("Content").Children(
                Ui.Card("ImgBg", 980, 1120).At(0, -40).Children(
                    Ui.CardTitle("Title", 600, ButtonStyle.Pink).Translated("寿司皮肤"),
                    Ui.CloseButton("BtnClose"),
                    Ui.Well("Shelf", ShelfWidth + 20, ShelfHeight + 20).At(0, 140),
                    Ui.Scroll("Scroll View", ShelfWidth, ShelfHeight,
                        Ui.Node("Content", ShelfWidth, ShelfHeight).Anchored(new Vector2(0, 1), new Vector2(0, 1))
                            .Pivoted(new Vector2(0, 1)),
                        horizontal: true).At(0, 140),
                    Cell().Pin(Anchor.TopLeft, 123, -170),
                    Ui.Label("Note", TextStyle.Note, 800, 60).At(0, -200).Translated("随机获得一款新寿司"),
                    Ui.Button("BtnBuy", ButtonStyle.Gold, Icons.GameCoin, 400, 150).At(-210, -330).Rename("Text", "TmpCost").Says("500"),
                    Ui.Button("BtnAd", ButtonStyle.Video, width: 400, height: 150).At(210, -330).Translated("免费抽取"),
                    Ui.Label("Tmp", TextStyle.Body, 800, 120).At(0, -330).Translated("更多寿司即将上架"))),
            CoinWidgets.Counter()).ForSmallGame();

    /// <summary>One sushi on the shelf. Every cell of the shop is a copy of it; a locked one shows the sushi's silhouette.</summary>
    private static SceneObject Cell() =>
        Ui.Cell("Item", CellWidth, CellHeight).Children(
            Ui.Image("ImgDisk", UiSprites.Circle, 170, 60).At(0, -60).Tinted(Color.Hex(0xF2D9B8)).TakingTaps(false),
            Ui.Image("ImgIcon", "Sprites/jelly/skin-salmon", 170, 170).At(0, 10).TakingTaps(false),
            Ui.Image("ImgMask", "Sprites/jelly/skin-salmon-locked", 170, 170).At(0, 10).TakingTaps(false)
                .Children(Ui.Icon("Lock", Icons.Lock, 60).Pin(Anchor.TopRight, -40, -44)),
            Ui.Node("BtnSelect", CellWidth, CellHeight).With<TouchArea>().Pressable(),
            Ui.Selection("ObjCur").Children(Ui.Icon("Tick", Icons.Tick, 64).Pin(Anchor.TopRight, -16, -16)),
            Effects.Sparkle("ObjEft", Palette.Gold).InUi().Inactive(),
            Ui.Image("ImgWay", ButtonStyle.Cream.Button, WayWidth, TargetHeight).Pin(Anchor.Bottom, 0, FootY)
                .Children(Ui.Label(
                    "TmpWay", TextStyle.Small with { Size = 30, Color = Palette.Ink, Outline = null }, WayWidth - 12, TargetHeight - 8)
                    .Says("")),
            Ui.Button("BtnAd", ButtonStyle.Video, width: 196, height: TargetHeight).Pin(Anchor.Bottom, 0, FootY).Rename("Text", "TmpAd")
                .Says("0/1"),
            Ui.Button("BtnCost", ButtonStyle.Gold, Icons.GameCoin, 196, TargetHeight).Pin(Anchor.Bottom, 0, FootY).Rename("Text", "TmpCost")
                .Says("0"));
}
