/*
 * Builds the canteen's screen as one tree of nodes and wires its components as it goes: each Has,
 * As or out argument puts a freshly made part into a field of the component that works it. The
 * root's TWWidet collects the two bars, the offer, the send button and the seat popup, while the
 * top bar keeps its parts to itself. The root and several parts start inactive and texts such as
 * "00:00" are only starting values, so the components decide what is seen.
 */
using static Brickyard.Content.Screens.HomeLayout;

namespace Brickyard.Content.Screens;

/// <summary>What shows over the canteen in place of "Maingame": its bars, its top bar, the send button and the seat popup.</summary>
internal static class CanteenScreen
{
    // The offer is wider than a column's tile, so it keeps the margin by its own width.
    private const float OfferWidth = 220;

    /// <summary>
    /// The order of the children matters: the seat bar is built first and hands out seats, which
    /// SendButton then takes, so the send button works with the same TWSeatProcess that the bar
    /// shows. Moving SendButton above the bars would not compile.
    /// </summary>
    public static SceneObject Of() =>
        Ui.FullScreen("TemWorkerView").Inactive().With<TWWidet>(out var group).Children(
            Ui.Blocker("InputReceive").With<TWInputReceiver>(),
            Ui.FullScreen("Bars").Children(
                Ui.ProgressBar("SeatProcess", 340, 64, ButtonStyle.Video).With<TWSeatProcess>(out var seats).Has("Fill", out seats.fill)
                    .Has("Text", out seats.text).Has(out group.tWSeatProcess)
                    .Children(Ui.Icon("Seat", Icons.Seat, 92).Pin(Anchor.Left, -10, 4)),
                Ui.ProgressBar("EatFoodProcess", 180, 38, ButtonStyle.Gold).With<EatFoodProcess>(out var meal).Has("Fill", out meal.fill)
                    .Has(out group.twEatFoodProcess).Children(Ui.Icon("Meal", Icons.Meal, 64).Pin(Anchor.Left, -14, 4))),
            SpeedUpOffer().Has(out group.temADBuffButton),
            SendButton(seats).Has(out group.goButton),
            TopBar(),
            SeatsPopup().Has(out group.upgradeSeatsWidget));

    /// <summary>
    /// PlayerLevelBar is shared with HomeParts and gives back seven parts, all kept by TWToopBar; a
    /// change to its out parameters must be followed here.
    /// </summary>
    private static SceneObject TopBar() =>
        Ui.Node("TWToopBar").Across(Anchor.Top, 280).With<TWToopBar>(out var bar).Children(
            Ui.Pill("Gold", Icons.Coin, 372, 76).Pin(Anchor.TopLeft, 252, FirstRow).Says("0").Has("Text", out bar.goldNum),
            Ui.RoundButton("Return", ButtonStyle.Danger, Icons.Home, 120).Pin(Anchor.TopRight, -100, FirstRow - 8)
                .Has(out bar.returnButton),
            HomeParts.PlayerLevelBar(out bar.buttonImage, out bar.levelUp, out bar.levelExp, out bar.buttonScaleEffect, out bar.level,
                out bar.levelFullLogo, out bar.masker).Pin(Anchor.TopLeft, 256, SecondRow));

    /// <summary>
    /// The waiting chip is a child of the button, so it moves with it. The button reaches 280 to
    /// the right of its middle and the chip, 190 wide at 390, starts at 295, which leaves a gap of
    /// 15. The scale effect starts disabled and the logo and chip start hidden.
    /// </summary>
    private static SceneObject SendButton(TWSeatProcess seats) =>
        Ui.Node("GoButton", 620, 300).Pin(Anchor.Bottom, 0, 250)
            .With(new GoButton { seats = seats, greyOutline = ButtonStyle.Grey.Deep }, out var go)
            .Children(
                Ui.Label("Help", TextStyle.Light with { Size = 40 }, 600, 56).At(0, 118).Keyed("canteen.freeLeft", out go.helpText),
                Ui.Button("AdButton", ButtonStyle.Go, Icons.Helicopter, width: 560, height: 160).Keyed("send", out go.adButtonText)
                    .Has(out go.adButton).Has(out go.adButtonImg).With(new ButtonScaleEffect { Enabled = false }, out go.buttonScale)
                    .Children(
                        Ui.Icon("AdLogo", Icons.Video, 84).Pin(Anchor.TopLeft, 10, -6).Tilted(10).Inactive().As(out go.AdLogo),
                        // While the seats fill: when they will be full, on a chip beside the button.
                        Ui.Pill("Waiting", Icons.Clock, 190, 64).At(390, 0).Says("00:00").Inactive().As(out go.waiting)
                            .Has("Text", out go.waitingTime)));

    /// <summary>
    /// The component sits on the outer node and only ClickView starts inactive, so the tile can be
    /// hidden without switching off the node that controls it. The offset is the margin plus half
    /// the width, 110, which puts the tile's right edge on the margin.
    /// </summary>
    private static SceneObject SpeedUpOffer() =>
        Ui.Node("TemADBuffButton").Pin(Anchor.TopRight, -(Ui.Margin + OfferWidth / 2), -420).With<TemADBuffButton>(out var offer).Children(
            Ui.Node("ClickView", OfferWidth, 250).Inactive().As(out offer.clickView).Children(
                Ui.Image("AdButton", ButtonStyle.Video.Panel, OfferWidth, 250).Pressable().Has(out offer.adButton).Children(
                    Ui.Rays("Rays", 220, Color.White).At(0, 30),
                    Ui.Icon("Speed", Icons.Speed, 140).At(0, 30).With(new UiIdle { growth = 0.06f, seconds = 0.9f }),
                    Ui.Label("Text", ButtonStyle.Video.Text(44), 200, 56).At(0, -80).Keyed("canteen.speedUp", out offer.adButtonText),
                    Ui.Icon("AdLogo", Icons.Video, 76).Pin(Anchor.TopLeft, 14, -14).Tilted(10).As(out offer.adLogoImg)),
                Ui.Hand("Hand").At(60, -90).Inactive().As(out offer.newHandHand)));

    /// <summary>
    /// The crown takes nearly the same place as the "+5" label, so only one of the two should show
    /// at a time; the crown starts hidden. The grey cover stretches over the whole button but is
    /// listed before the logo and the text, so these stay visible on top of it.
    /// </summary>
    private static SceneObject SeatsPopup() =>
        PrizeDialog.Of("UpgradeSeatsWidget", "canteen.moreSeats", Icons.Seat, 1000, 150, out UpgradeSeatsWidget popup, ButtonStyle.Video)
            .InWell(
                Ui.Label("Seats", TextStyle.Reward with { Size = 90 }, 300).At(-120, -150).Says("15").Has(out popup.curSeatsText),
                Ui.Label("Add", TextStyle.Reward with { Size = 90 }, 300).At(170, -150).Tinted(Palette.Go).Says("+5")
                    .Has(out popup.addSeatsCountText),
                Ui.Icon("Max", Icons.Crown, 150).At(170, -140).Inactive().As(out popup.maxButton))
            .OnCard(
                Ui.ProgressBar("SeatFill", 600, 56, ButtonStyle.Video).At(0, -160).Has("Fill", out popup.seatpercenImg),
                Ui.Image("AdButton", ButtonStyle.Video.Button, 560, 150).At(0, -300).Pressable().Has(out popup.adButton)
                    .With(out popup.adButtonScale).Children(
                        Ui.Image("Cover", ButtonStyle.Grey.Button).Stretch().Inactive().As(out popup.adMask),
                        Ui.Icon("Logo", Icons.Video, 96).At(-190, 8),
                        Ui.Label("Text", ButtonStyle.Video.Text(56)).Stretch(130, 24, 40, 10).Keyed("canteen.addSeats")),
                Ui.CloseButton("Return").Has(out popup.returnButton));
}
