namespace Brickyard.Content.Screens;

/// <summary>The workshop's popups: a tool is finished; the pieces forged while it was closed are paid for.</summary>
internal static class WorkshopDialogs
{
    /// <summary>Its backdrop takes every tap, so that nothing else can be started before the visit ends.</summary>
    public static SceneObject Finished() =>
        PrizeDialog.Of("UnlockNewToolWidget", "workshop.finished", Icons.Anvil, 960, 110, out UnlockNewToolWidget popup)
            .InWell(Ui.Label("Text", TextStyle.Body with { Size = 44 }, 720, 110).At(0, -190).Keyed("workshop.finishedText")
                .Set<Text>(text => text.Wraps = false))
            .Has("Card/Prize/Icon", out popup.toolImage)
            .OnCard(Ui.Button("UseButton", ButtonStyle.Go, Icons.Home, width: 520, height: 150).At(0, -320).Keyed("workshop.backToSite")
                .Has(out popup.useButton));

    public static SceneObject BackgroundCoins() =>
        PrizeDialog.Of("BgPieceCoinWidget", "workshop.bgCoins", Icons.Coins, 1060, 140, out BgPieceCoinPopupWidget popup)
            .InWell(Ui.Label("Amount", TextStyle.Reward with { Size = 96 }, 680).At(0, -176).Has(out popup.goldNumText))
            .OnCard(
                Ui.Image("AdButton", ButtonStyle.Video.Button, 600, 164).At(0, -246).Pressable().Has(out popup.adButton).Children(
                    Ui.Icon("Logo", Icons.Video, 104).At(-212, 12),
                    Ui.Label("Text", ButtonStyle.Video.Text(62)).Stretch(150, 28, 50, 10).Keyed("workshop.takeMore"),
                    Ui.Sticker("Ratio", 130).Pin(Anchor.TopRight, -10, -6).Says("x3").Has("Text", out popup.rewardRatioText)),
                Ui.Button("Return", ButtonStyle.Grey, width: 420, height: 116).At(0, -400).Keyed("workshop.take")
                    .Has(out popup.returnButton));
}
