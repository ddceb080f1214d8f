/*
 * Builds the strip along the top of the home screen and collects what it needs to drive in one
 * UITopBar. Build calls TopBar, which creates that component first; the children then write their
 * own parts into its fields through out arguments while they are being built. LevelBar does the
 * same for the level display, so it has to receive the finished component.
 */
using static Brickyard.Content.Screens.HomeLayout;

namespace Brickyard.Content.Screens;

// The counters, the level bar and the right-hand column.
public static partial class HomeScreen
{
    /// <summary>
    /// With creates bar before the arguments of Children are evaluated, so these can fill its
    /// fields. The three shop buttons exist only after that, hence openIaps comes last.
    /// </summary>
    private static SceneObject TopBar(List<SceneObject> hiddenAtFinish) =>
        Ui.Node("TopBar").Across(Anchor.Top, 280).With(new UITopBar { hideOnBuildingFinish = hiddenAtFinish }, out var bar).Children(
            Ui.Node("Frame").Across(Anchor.Top, 136).Tweak(frame => frame.With(new SetTopBarHeight { rectTransform = frame.RectNode })),
            Counter("Gold", Icons.Coin, 372).Pin(Anchor.TopLeft, 252, FirstRow).Has("Text", out bar.goldNum).Has("Add", out Button buyGold),
            Counter("Diamond", Icons.Diamond, 272).Pin(Anchor.TopLeft, 632, FirstRow).As(out bar.diamond)
                .Has("Add", out Button buyDiamonds),
            Ui.RoundButton("Shop", ButtonStyle.Gold, Icons.Shop, 112).Pin(Anchor.TopRight, -216, FirstRow).Has(out Button shop),
            Ui.RoundButton("Setting", ButtonStyle.Neutral, Icons.Gear, 112).Pin(Anchor.TopRight, -88, FirstRow),
            LevelBar(bar).Pin(Anchor.TopLeft, 256, SecondRow),
            Progress().Pin(Anchor.TopLeft, 694, SecondRow).Has(out bar.buildingProcess),
            Ui.FullScreen("RightBar").Children(Portrait()).Children(RightButtons()).Children(BoostOffer()))
            .Tweak(_ => bar.openIaps = [buyGold, buyDiamonds, shop]);

    /// <summary>
    /// Pin places the middle of a node, so the 76 wide button at -30 reaches 68 into the pill. The
    /// text's inset of 72 keeps long numbers clear of it.
    /// </summary>
    private static SceneObject Counter(string name, string icon, float width) =>
        Ui.Pill(name, icon, width, 76).Says("0").Inner("Text", text => text.Stretch(72, 4, 72, 4)).Children(
            Ui.RoundButton("Add", ButtonStyle.Go, Icons.Plus, 76).Pin(Anchor.Right, -30, -2).Set<Image>(image => image.TapMargin = 12));

    /// <summary>
    /// The out arguments write straight into the bar's fields, so a null bar would throw here.
    /// </summary>
    private static SceneObject LevelBar(UITopBar bar) =>
        HomeParts.PlayerLevelBar(out bar.buttonImage, out bar.levelUp, out bar.levelExp, out bar.buttonScaleEffect, out bar.level,
            out bar.levelFullLogo, out bar.masker);

    /// <summary>Shows what is being built. The large picture of a landmark flies into it, and comes back at a press.</summary>
    private static SceneObject Portrait() =>
        Ui.Image("BtnMap", ButtonStyle.Cream.Round, Tile, Tile).Pressable().Pin(Anchor.TopRight, -Column, SecondRow - 8).Children(
            Ui.Icon("Picture", Icons.Home, 104).At(0, 8).With<BuildingPortrait>());
}
