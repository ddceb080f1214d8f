namespace Brickyard.Content.Screens;

/// <summary>The workshop's popups: a tool is finished; the pieces forged while it was closed are paid for.</summary>
internal static class WorkshopDialogs
{
    /// <summary>Its backdrop takes every tap, so that nothing else can be started before the visit ends.</summary>
    public static SceneObject Finished() =>
        Ui.FullScreen("UnlockNewToolWidget").Inactive().With<UnlockNewToolWidget>(out var popup).Children(
            Ui.Modal("Mask").Pressable(givesWay: false).Silent().Has(out popup.bgImage).Has(out popup.bgMask),
            Ui.Card("Card", 880, 960).Has(out popup.popupCenterRect).Children(
                Ui.CardTitle("Title", style: ButtonStyle.Gold).Keyed("workshop.finished"),
                Ui.Well("Prize", 740, 520).At(0, 110).Children(
                    Ui.Rays("Rays", 520),
                    Ui.Icon("Icon", Icons.Anvil, 300).At(0, 40).With(new UiIdle { growth = 0.05f }),
                    Ui.Label("Text", TextStyle.Body with { Size = 44 }, 660, 110).At(0, -190).Keyed("workshop.finishedText")),
                Ui.Button("UseButton", ButtonStyle.Go, Icons.Home, width: 520, height: 150).At(0, -320).Keyed("workshop.backToSite")
                    .Has(out popup.useButton)));

    public static SceneObject BackgroundCoins() =>
        Ui.FullScreen("BgPieceCoinWidget").Inactive().With<BgPieceCoinPopupWidget>(out var popup).Children(
            Ui.Modal("Mask").Pressable(givesWay: false).Silent().Has(out popup.bgImage).Has(out popup.bgMask),
            Ui.Card("Card", 880, 1060).Has(out popup.popupCenterRect).Children(
                Ui.CardTitle("Title", style: ButtonStyle.Gold).Keyed("workshop.bgCoins"),
                Ui.Well("Prize", 740, 540).At(0, 140).Children(
                    Ui.Rays("Rays", 540).At(0, 10),
                    Ui.Icon("Icon", Icons.Coins, 300).At(0, 56).With(new UiIdle { growth = 0.05f }),
                    Ui.Label("Amount", TextStyle.Reward with { Size = 96 }, 680).At(0, -176).Has(out popup.goldNumText)),
                Ui.Image("AdButton", ButtonStyle.Video.Button, 600, 164).At(0, -246).Pressable().Has(out popup.adButton).Children(
                    Ui.Icon("Logo", Icons.Video, 104).At(-212, 12),
                    Ui.Label("Text", ButtonStyle.Video.Text(62)).Stretch(150, 28, 50, 10).Keyed("workshop.takeMore"),
                    Ui.Sticker("Ratio", 130).Pin(Anchor.TopRight, -10, -6).Says("x3").Has("Text", out popup.rewardRatioText)),
                Ui.Button("Return", ButtonStyle.Grey, width: 420, height: 116).At(0, -400).Keyed("workshop.take").Has(out popup.returnButton)));
}
