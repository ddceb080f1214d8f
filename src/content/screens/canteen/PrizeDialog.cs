namespace Brickyard.Content.Screens;

/// <summary>The shape of the canteen's and the workshop's popups: a dimmed backdrop that takes every tap, a card, its title and a prize
/// well.</summary>
internal static class PrizeDialog
{
    private const float Width = 880;
    private const float WellWidth = 740;

    /// <param name="wellY">The middle of the well on the card.</param>
    public static SceneObject Of<T>(
        string name, string titleKey, string icon, float height, float wellY, out T popup, ButtonStyle? title = null)
        where T : PopupWidget, new() =>
        Ui.FullScreen(name).Inactive().With(out popup).Children(
            Ui.Modal("Mask").Pressable(givesWay: false).Silent().Has(out popup.bgImage).Has(out popup.bgMask),
            Ui.Card("Card", Width, height).Has(out popup.popupCenterRect).Children(
                Ui.CardTitle("Title", style: title ?? ButtonStyle.Gold).Keyed(titleKey),
                Ui.Well("Prize", WellWidth, 520).At(0, wellY).Children(
                    Ui.Rays("Rays", 520),
                    Ui.Icon("Icon", icon, 280).At(0, 56).With(new UiIdle { growth = 0.05f }))));

    /// <summary>Adds to the card.</summary>
    public static SceneObject OnCard(this SceneObject dialog, params IEnumerable<SceneObject> parts) =>
        dialog.Inner("Card", card => card.Children(parts));

    /// <summary>Adds to the well.</summary>
    public static SceneObject InWell(this SceneObject dialog, params IEnumerable<SceneObject> parts) =>
        dialog.Inner("Card/Prize", well => well.Children(parts));
}
