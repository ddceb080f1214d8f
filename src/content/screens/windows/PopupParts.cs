namespace Brickyard.Content.Screens;

/// <summary>The frame of the home screen's popups: a dark backdrop that swallows taps, a card with its title and close button. Fill it with
/// <c>OnCard</c>.</summary>
public static class PopupParts
{
    /// <param name="close">The card's close button, for the popup to bind.</param>
    public static SceneObject Popup<T>(
        string name, T popup, float width, float height, string titleKey, ButtonStyle style, out Button close)
        where T : PopupWidget =>
        Ui.FullScreen(name).With(popup).Inactive().Children(
            Ui.Modal("Mask").Pressable(givesWay: false).Silent().Has(out popup.bgImage).Has(out popup.bgMask),
            Ui.Card("Card", width, height).Has(out popup.popupCenterRect).Children(
                Ui.CardTitle("Title", style: style).Keyed(titleKey),
                Ui.CloseButton("Close").Has(out close)));
}
