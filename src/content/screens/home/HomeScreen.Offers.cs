namespace Brickyard.Content.Screens;

// What is offered for a video: a boost, double earning, a box, the truck.
public static partial class HomeScreen
{
    /// <remarks>The tutorial's hand points at the offer's own place, so that place is low on the card, at the left of its time bar:
    /// the hand, drawn large there, lies over the bar's right end and below the card, not over the boost's name.</remarks>
    private static SceneObject BoostOffer() =>
        Ui.Node("AdBuff").Pin(Anchor.TopRight, -193, -1075).Scaled(0.82f).With<SpecialAdBuffView>(out var view).Children(
            Ui.Node("ClickView", 250, 280).At(33, 152).Pressable().Inactive().As(out view.clickView).Has(out view.m_rect)
                .Has(out view.button).Children(
                Ui.Node("Drawing", 250, 280).With<FitToParent>().Children(
                    Ui.Image("Frame", ButtonStyle.Neutral.Panel).Stretch(),
                    Ui.Rays("Rays", 240, Color.White).At(0, 36),
                    Ui.Column("Group", spacing: -14).At(0, 34).Has(out view.vGroup).Children(
                        Ui.Icon("Logo", HomeContent.MasonPicture, 196).Has(out view.logoImage)
                            .With(new ButtonScaleEffect { tweenTime = 0.7f }, out view.ScaleEffect),
                        Ui.Label("Name", ButtonStyle.Neutral.Text(38), 232, 48).Keyed("superman", out view.nameText)),
                    Ui.ProgressBar("Time", 206, 30, ButtonStyle.Gold).At(0, -106).Has("Fill", out view.fillImage),
                    Ui.Icon("AdLogo", Icons.Video, 84).Pin(Anchor.TopLeft, 24, -20).Tilted(10).Has(out view.adlogoImage),
                    Ui.Sticker("GoldTip", 104).Pin(Anchor.TopRight, -24, -20).Says($"x{ConfigModel.GOLDBRICK_BUFF_RATIO}")
                        .As(out view.GlodTip))));

    private static SceneObject DoubleEarning() =>
        Ui.FullScreen("DoubleEarningView").With<DoubleEarningView>(out var view).Children(
            Ui.TileButton("Button", ButtonStyle.Neutral, Icons.Coins, HomeLayout.Tile).InFootSlot(0).Inactive()
                .As(out view.clickView).Has(out view.button).Keyed("home.minutes", out view.timeText).Children(
                    Ui.Icon("AdLogo", Icons.Video, 58).Pin(Anchor.TopLeft, 12, -14).Tilted(10),
                    Ui.Sticker("Ratio", 88).Pin(Anchor.TopRight, -4, -22).Keyed("home.times", out view.ratioText)),
            Ui.Pill("BackTime", width: 160, height: 56).InFootSlot(1).Inactive().With<BoostBackTime>(out view.backtime)
                .Has("Text", out view.backtime.text).Children(
                    Ui.Icon("Logo", Icons.Coins, 84).At(-26, 56).Has(out view.backtime.logo),
                    Ui.Label("Ratio", TextStyle.Reward with { Size = 42 }, 80).At(44, 50).Says($"x{ConfigModel.DOUBLEEARN_BUFF_RATIO}")));

    private static SceneObject BoxTag() =>
        Ui.FullScreen("ObsNum").With<ObsNumView>(out var tag).Has(out tag.m_parent).Children(
            Tag(300).As(out tag.view).Has(out tag.m_rect).Has("Text", out tag.text).Children(
                Ui.Badge("Free", 130, ButtonStyle.Go).Keyed("home.free").As(out tag.freeText),
                Ui.Icon("AdLogo", Icons.Video, 80).Pin(Anchor.TopRight, -12, -8).As(out tag.adlogo)));

    private static SceneObject TruckTag() =>
        Ui.FullScreen("AdBrickCarUI").With<ADBrickCarUI>(out var tag).Has(out tag.m_parent).Children(
            Tag(240).As(out tag.view).Has(out tag.m_rect).Children(
                Ui.Icon("AdLogo", Icons.Video, 80).At(-46, 8),
                Ui.Icon("Bricks", Icons.Bricks, 84).At(46, 8)));

    /// <summary>It turns about the tip of its tail, near what it belongs to.</summary>
    private static SceneObject Tag(float width) =>
        Ui.Bubble("View", width, 124).Pivoted(new Vector2(0.5f, 0.1f)).Styled(TextStyle.Reward with { Size = 54 }).Inactive();
}
