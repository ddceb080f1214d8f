/*
 * Builds the popup on PrizeDialog's frame and ties its controls to the TemOfflineWidget that
 * drives it.
 */
namespace Brickyard.Content.Screens;

/// <summary>The popup that offers the helicopter which filled while the player was away.</summary>
internal static class CanteenDialogs
{
    /// <summary>
    /// PrizeDialog.Of has to come first in the chain: it hands out the popup whose fields the later
    /// calls fill. The video button's label is keyed together with mulTimes, so the component can
    /// reach that text, while the plain send button hands over only itself.
    /// </summary>
    public static SceneObject OfflineSend() =>
        PrizeDialog.Of("TemOfflineWidget", "canteen.offlineTitle", Icons.Helicopter, 1100, 170, out TemOfflineWidget popup)
            .InWell(Ui.Label("Text", TextStyle.Body with { Size = 44 }, 660, 110).At(0, -180).Keyed("canteen.offlineText"))
            .OnCard(
                Ui.Image("AdButton", ButtonStyle.Video.Button, 600, 160).At(0, -200).Pressable().Has(out popup.adButton).Children(
                    Ui.Icon("Logo", Icons.Video, 100).At(-206, 10),
                    Ui.Label("Text", ButtonStyle.Video.Text(60)).Stretch(150, 26, 44, 10).Keyed("canteen.sendTimes", out popup.mulTimes)),
                Ui.Button("Normal", ButtonStyle.Go, Icons.Helicopter, width: 460, height: 124).At(0, -384).Keyed("send")
                    .Has(out popup.normalButton),
                Ui.CloseButton("Return").Has(out popup.returnButton));
}
