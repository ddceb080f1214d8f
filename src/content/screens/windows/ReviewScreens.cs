namespace Brickyard.Content.Screens;

/// <summary>The review of a finished building and the banners that name the world.</summary>
public static class ReviewScreens
{
    /// <summary>Narrow enough to drop between the home screen's two columns of tiles, which stay free to press.</summary>
    private const float BannerWidth = 700;
    // Tall enough for the name at the place the window gives it, in either language.
    private const float BannerHeight = 236;
    /// <summary>From the middle to each arrow of the review; a site's helipad starts about 260 px right of the middle.</summary>
    private const float ArrowSpread = 180;
    private const float ArrowSize = 150;

    public static SceneObject Review() =>
        Ui.FullScreen(UIConstDefine.ReviewWindow).Children(Ui.FullScreen("BaseUI").Children(
            Ui.FullScreen("Top").Children(Ui.FullScreen("Static").Children(
                Ui.Node("TopBar").Across(Anchor.Top, 200).Children(
                    Ui.Button("Button", ButtonStyle.Danger, Icons.Back, width: 260, height: 120).Pin(Anchor.TopLeft, 170, -110)
                        .Keyed("review.back"),
                    Ui.Ribbon("Name", 560, ButtonStyle.Gold).Pin(Anchor.TopRight, -330, -110).Keyed("building0")))),
            Ui.FullScreen("Buttom").Children(Ui.FullScreen("Static").Children(
                // Either side of the yard's way out, on the bottom margin: clear of the helipad that several sites have at the bottom
                // right, and below the yard's pallets where the view shows them.
                Ui.Node("TopBar").Across(Anchor.Bottom, ArrowSize + 2 * Ui.Margin).Children(
                    Ui.RoundButton("Last", ButtonStyle.Neutral, Icons.Left, ArrowSize).Pin(Anchor.Center, -ArrowSpread, 0),
                    Ui.RoundButton("Next", ButtonStyle.Neutral, Icons.Right, ArrowSize).Pin(Anchor.Center, ArrowSpread, 0))))))
                        .OnLayer(Layers.UI);

    /// <summary>It takes no taps: the review's buttons stay free under it.</summary>
    public static SceneObject Detail() =>
        Ui.FullScreen("BuildingDetailWindow").With<BuildingDetailWindow>(out var window).Children(
            Drop(Ui.Node("Pos", BannerWidth, BannerHeight).Has(out window.pos).Children(
                Banner("TopTips").As(out window.TopTips).Children(
                    Ui.Label("MainlandName", TextStyle.Title with { Size = 46 }, 460, 70).At(70, 30).Keyed("land"),
                    Ui.Label("MapName", TextStyle.Title with { Size = 36 }, 460, 56).At(70, -36).Keyed("building0")))))
            .OnLayer(Layers.UI);

    public static SceneObject Finished() =>
        Ui.FullScreen("BuildingFinsihMsg").With<BuildingFinishMsg>(out var window).Children(
            Drop(Ui.Node("Pos", BannerWidth, BannerHeight).Has(out window.pos).Children(
                Banner("TopTips").Inactive().As(out window.TopTips).Children(
                    // The window puts the name at its place; ending it there keeps it off the emblem on the left.
                    Ui.Label("text", TextStyle.Title with { Size = 46 }, 420, 70).At(-104, 80).Aligned(Alignment.Right).Keyed("land"),
                    Ui.Label("schedule", TextStyle.Title with { Size = 36 }, 460, 56).At(70, -36).Keyed("progress {0}").Inactive(),
                    Ui.Sticker("Open", 150).Pin(Anchor.TopRight, -90, -30).Keyed("world.open").Inactive()))))
            .OnLayer(Layers.UI);

    /// <summary>The banner waits just above a window under the top bar, and drops into it.</summary>
    private static SceneObject Drop(SceneObject banner) =>
        Ui.Node("Drop", BannerWidth + 40, 380).Pin(Anchor.Top, 0, -430).Clipped().Children(
            Ui.Node("Holder", BannerWidth, BannerHeight).At(0, 310).Children(banner));

    private static SceneObject Banner(string name) =>
        Ui.Image(name, ButtonStyle.Go.Panel, BannerWidth, BannerHeight).Children(
            Ui.Icon("Image", Icons.Globe, 136).Pin(Anchor.Left, 86, 0));
}
