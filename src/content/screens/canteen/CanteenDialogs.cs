namespace Brickyard.Content.Screens;

/// <summary>The popup that offers the helicopter which filled while the player was away.</summary>
internal static class CanteenDialogs
{
    public static SceneObject OfflineSend() =>
        Ui.FullScreen("TemOfflineWidget").Inactive().With<TemOfflineWidget>(out var popup).Children(
            Ui.Modal("Mask").Pressable(givesWay: false).Silent().Has(out popup.bgImage).Has(out popup.bgMask),
            Ui.Card("Card", 880, 1100).Has(out popup.popupCenterRect).Children(
                Ui.CardTitle("Title", style: ButtonStyle.Gold).Keyed("canteen.offlineTitle"),
                Ui.Well("Prize", 740, 520).At(0, 170).Children(
                    Ui.Rays("Rays", 520),
                    Ui.Icon("Icon", Icons.Helicopter, 300).At(0, 60).With(new UiIdle { swing = new Vector2(0, 12), seconds = 1.4f }),
                    Ui.Label("Text", TextStyle.Body with { Size = 44 }, 660, 110).At(0, -180).Keyed("canteen.offlineText")),
                Ui.Image("AdButton", ButtonStyle.Video.Button, 600, 160).At(0, -200).Pressable().Has(out popup.adButton).Children(
                    Ui.Icon("Logo", Icons.Video, 100).At(-206, 10),
                    Ui.Label("Text", ButtonStyle.Video.Text(60)).Stretch(150, 26, 44, 10).Keyed("canteen.sendTimes", out popup.mulTimes)),
                Ui.Button("Normal", ButtonStyle.Go, Icons.Helicopter, width: 460, height: 124).At(0, -384).Keyed("send"),
                Ui.CloseButton("Return").Has(out popup.returnButton))
                .Tweak(card => popup.normalButton = card.Child<Button>("Normal")));
}
