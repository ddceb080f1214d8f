/*
 * Builds two full-screen panels whose behaviour lives in their panel components. Each method
 * creates the component first, then the children write themselves into its fields and hook their
 * clicks to its methods. The head itself is not in the panel: the launcher's preview camera draws
 * it into a texture, and rawImage is where that picture belongs. The buttons for the player's
 * choice start inactive, so the panel code has to show them.
 */
namespace Brickyard.Content.FoodGame;

using Brickyard.Lorvek;

/// <summary>The two panels that show a head turning in 3D: a free try before a run, and the head that won levels unlock.</summary>
internal static class HeadPanels
{
    /// <summary>
    /// Side of the square picture, in UI units; the square texture behind it has its own size of
    /// 640 pixels, so the two can change apart. It must fit the lower stage, 600 high, which leaves
    /// 20 above and below.
    /// </summary>
    private const float Preview = 560;

    public static SceneObject FreeSkin()
    {
        SceneObject root = Ui.FullScreen("UIPanelFreeSkin").With<CanvasGroup>().With<UIPanelFreeSkin>(out UIPanelFreeSkin panel);
        root.Children(
            Ui.Modal("Mask"),
            Ui.Card("Card", 880, 1180).Children(
                Ui.CardTitle("Title", 640, ButtonStyle.Rare).Worded("Try this head!"),
                Ui.Well("Stage", 700, 620).At(0, 150).Children(
                    Ui.Rays("Rays", 620, Palette.Rare.WithAlpha(0.6f)),
                    Ui.RawImage("rawImage", Preview, Preview).Has(out panel.rawImage)),
                Ui.Button("btnAD", ButtonStyle.Video, width: 560, height: 160).At(0, -290).Worded("Try it").OnClick(panel.ShowAd)
                    .Inactive().As(out panel.btnAD),
                Ui.Button("btnNo", ButtonStyle.Grey, width: 400, height: 110).At(0, -460).Worded("No thanks").OnClick(panel.OnCancle)
                    .Inactive().As(out panel.btnNo)));
        return root;
    }

    /// <summary>
    /// The video and continue buttons share one spot and size, so only one of them may be active at
    /// a time. Continue and "No thanks" both end in Close.
    /// </summary>
    public static SceneObject HeadUnlock()
    {
        SceneObject root = Ui.FullScreen("UIPanelHeadUnlock").With<CanvasGroup>().With<UIPanelHeadUnlock>(out UIPanelHeadUnlock panel);
        root.Children(
            Ui.Modal("Mask"),
            Ui.Card("Card", 880, 1240).Children(
                Ui.CardTitle("Title", 640, ButtonStyle.Gold).Worded("New head"),
                Ui.Well("Stage", 700, 600).At(0, 190).Children(
                    Ui.Rays("Rays", 600),
                    Ui.RawImage("rawImage", Preview, Preview).Has(out panel.rawImage),
                    Ui.Ribbon("ObjUnlocked", 520, ButtonStyle.Go).At(0, -250).Worded("Unlocked!").Inactive().As(out panel.ObjUnlocked)),
                Ui.Label("text_progress", TextStyle.Reward with { Size = 110 }, 400, 140).At(0, -190).Says("0%")
                    .Has(out panel.text_progress),
                Ui.Button("btnAD", ButtonStyle.Video, width: 560, height: 160).At(0, -370).Worded("Unlock").OnClick(panel.WatchAD)
                    .Inactive().As(out panel.btnAD),
                Ui.Button("btnContinue", ButtonStyle.Go, Icons.Right, 560, 160).At(0, -370).Worded("Continue").OnClick(panel.Close)
                    .Inactive().As(out panel.btnContinue),
                Ui.Button("btnCancle", ButtonStyle.Grey, width: 400, height: 110).At(0, -525).Worded("No thanks").OnClick(panel.Close)
                    .Inactive().As(out panel.btnCancle)));
        return root;
    }
}
