/*
 * Lays out the sign-in popup: a card with one tile for each day and the buttons below. Build asks
 * Day for each tile from 1 to LastDay, and Day works out the place and size from the number alone.
 * Each tile holds both a coin and a sushi reward, so the one that doesn't apply has to be hidden.
 */
namespace Brickyard.Content.Jelly;

/// <summary>The seven days of the sign-in, the seventh a sushi, with the free and the video buttons.</summary>
public static class SignView
{
    /// <summary>
    /// Side of a square tile; the gaps of 30 are added where the tiles are placed.
    /// </summary>
    private const float Tile = 200;

    /// <summary>
    /// BtnSign and BtnAd have the same place and size, so only one can show at a time.
    /// </summary>
    public static SceneObject Build() =>
        Ui.FullScreen("View_JellySign").Children(
            Ui.Card("Content", 900, 1180).Children(
                Ui.CardTitle("Title", 600, ButtonStyle.Teal).Translated("每日签到"),
                Ui.CloseButton("BtnClose"),
                Ui.Node("Items", 760, 700).At(0, 110).Children(Enumerable.Range(1, View_JellySign.LastDay).Select(Day)),
                Ui.Button("BtnSign", ButtonStyle.Go, Icons.Gift, 500, 150).At(0, -330).Translated("领取"),
                Ui.Button("BtnAd", ButtonStyle.Video, width: 500, height: 150).At(0, -330).Translated("提前领取"),
                Ui.Button("Btn7", ButtonStyle.Rare, Icons.Video, 300, 96).At(220, -190).Translated("第七天"))).ForSmallGame();

    /// <summary>Days 1 to 6 in two rows of three; day 7 a wide tile across the bottom.</summary>
    private static SceneObject Day(int day)
    {
        // The layout expects LastDay to be 7. With 8, day 7 would land on the tile of day 4.
        bool isLast = day == View_JellySign.LastDay;
        // Columns are at -230, 0 and 230; day 5 gives (4 % 3 - 1) * 230 = 0, the middle.
        float x = isLast ? 0 : ((day - 1) % 3 - 1) * (Tile + 30);
        float y = isLast ? -240 : day <= 3 ? 240 : 10;
        // The last tile is 660 wide, as much as three tiles and the two gaps between them.
        return Ui.Cell($"Item{day}", isLast ? 3 * Tile + 60 : Tile, Tile).At(x, y).Children(
            Ui.Selection("ObjCur"),
            Ui.Label("TmpDay", TextStyle.Note with { Size = 34 }, Tile - 20, 50).Pin(Anchor.Top, 0, -30).Says(""),
            Ui.Node("ObjItem", Tile, 140).At(0, -20).Children(
                Ui.Icon("Icon", Icons.GameCoins, 90).At(0, 20),
                Ui.Label("TmpNum", TextStyle.Small, Tile - 20, 50).At(0, -45).Says("0")),
            Ui.Node("ObjRole", Tile, 140).At(0, -20).Children(Ui.Image("ImgRole", "Sprites/jelly/skin-sakura", 130, 130).TakingTaps(false)),
            Ui.Node("ObjHad", Tile, Tile).Children(
                Ui.Image("Dim", UiSprites.Card, Tile - 12, Tile - 12).Tinted(Palette.Ink.WithAlpha(0.35f)).TakingTaps(false),
                Ui.Icon("Tick", Icons.Tick, 100)));
    }
}
