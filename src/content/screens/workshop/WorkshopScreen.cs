/*
 * Builds the object tree of the workshop's window; Build puts the parts together and the two offer
 * methods make the panels at its sides. Components are wired while the tree is built: a With call
 * makes the component and hands it out, and later calls in the same chain write the child nodes
 * into its fields. A field can therefore be filled only after the With that made its owner. The
 * progress card, the tool list and the popups come from their own classes and are only placed
 * here.
 */
using static Brickyard.Content.Screens.HomeLayout;

namespace Brickyard.Content.Screens;

/// <summary>The template of <see cref="ToolBuildWindow"/>: the progress above, the tool list below, the scene between them.</summary>
internal static class WorkshopScreen
{
    /// <summary>
    /// Both offers and OfferColumn derive from this width: half of 220 puts the middle 110 inside
    /// the margin, so a wider offer still keeps its outer edge on the margin.
    /// </summary>
    private const float OfferWidth = 220;

    /// <summary>The middle of an offer, from the screen's side: the offers keep the margin.</summary>
    private const float OfferColumn = Ui.Margin + OfferWidth / 2;

    /// <summary>The guide's bubble stands above the tools, clear of the progress at the top and of the smith's face.</summary>
    private const float GuideY = -330;

    /// <summary>
    /// Later children lie over earlier ones, so the input receiver comes first, beneath everything,
    /// and the popups last. Heights are given for the middle of a part: the progress card, 330 high
    /// at -330, covers 165 to 495 below the top, and the offers, 260 high at -640, cover 510 to
    /// 770. That leaves 15 between them, so a taller card has to push the offers down.
    /// </summary>
    public static SceneObject Build() =>
        Ui.FullScreen(UIConstDefine.ToolBuildWindow).Children(
            Ui.Blocker("InputReceive").With<ToolViewSceneInputReceiver>(),
            Ui.FullScreen("Top").Children(
                Ui.Pill("Gold", Icons.Coin, 372, 76).Pin(Anchor.TopLeft, 252, FirstRow).Says("0")
                    .With<ToolBuildTopBar>(out var gold).Has("Text", out gold.goldNum),
                WorkshopProgress.Of().Pin(Anchor.Top, 0, -330),
                SpeedUpOffer().Pin(Anchor.TopRight, -OfferColumn, -640),
                OfflineOffer().Pin(Anchor.TopLeft, OfferColumn, -640)),
            Ui.Node("Buttom").Across(Anchor.Bottom, 470).Children(ToolList.Of()),
            Ui.FullScreen("Popup").Children(
                WorkshopDialogs.Finished(),
                Ui.FullScreen("Full").Children(HomeParts.NumberPool("Numtweens")),
                WorkshopDialogs.BackgroundCoins(),
                HomeParts.GoldBurst("GetGoldBigEffect"),
                HomeParts.Guide("NormalNewHandWidget", new NormalNewHandWidget(), bubbleY: GuideY)))
        .OnLayer(Layers.UI);

    /// <summary>
    /// The view's component sits on the outer node and holds the panel, its child, as clickView.
    /// Switching the panel off therefore hides the offer but leaves the component's own object
    /// active.
    /// </summary>
    private static SceneObject SpeedUpOffer() =>
        Ui.Node("AdBuff", OfferWidth, 260).With<ToolViewAdBuffView>(out var offer).Children(
            Ui.Image("ClickView", ButtonStyle.Video.Panel, OfferWidth, 260).Pressable().As(out offer.clickView)
                .Has(out offer.button).Children(
                Ui.Rays("Rays", 220, Color.White).At(0, 30),
                Ui.Icon("Logo", Icons.Speed, 140).At(0, 34).Has(out offer.logoImage).With(new UiIdle { growth = 0.06f, seconds = 0.9f }),
                Ui.Label("Name", ButtonStyle.Video.Text(42), 200, 56).At(0, -86).Keyed("spUpx", out offer.nameText),
                Ui.Icon("AdLogo", Icons.Video, 76).Pin(Anchor.TopLeft, 14, -14).Tilted(10)));

    // The caption is fixed text, in every language.
    private static SceneObject OfflineOffer() =>
        Ui.Node("OfflineBuildAd", OfferWidth, 260).With<OfflineBuildAdView>(out var offer).Children(
            Ui.Image("ClickView", ButtonStyle.Orange.Panel, OfferWidth, 260).Pressable().As(out offer.clickView)
                .Has(out offer.button).Children(
                Ui.Icon("Icon", Icons.Anvil, 124).At(-6, 40).Children(Ui.Icon("Moon", Icons.Moon, 64).At(50, 42).Tilted(-12)),
                Ui.Label("Ratio", ButtonStyle.Orange.Text(34), 200, 48).At(0, -40).Has(out offer.ratioText),
                Ui.Label("Time", ButtonStyle.Orange.Text(40), 200, 50).At(0, -90).Has(out offer.timeText),
                Ui.Icon("AdLogo", Icons.Video, 76).Pin(Anchor.TopLeft, 14, -14).Tilted(10)),
            Ui.Pill("BackTime", Icons.Clock, 200, 60).At(0, -175).Says("00:00").Inactive()
                .With<BoostBackTime>(out offer.backtime).Has("Text", out offer.backtime.text).Has("Icon", out offer.backtime.logo));
}
