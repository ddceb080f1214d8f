/*
 * Builds three dialogs that share one card layout: a title, a prize well, a video button and a
 * grey way out below it. Card and Watch make the common pieces, and Popup wraps the card for the
 * two widgets that start hidden. The builders fill the widgets' fields through out arguments while
 * the tree is being made, so a widget has to be attached before the children that write into it.
 * Paths such as "Prize/Amount" rely on the names given in Card and Watch.
 */
namespace Brickyard.Content.Screens;

/// <summary>The home screen's dialogs that offer a reward for a video.</summary>
public static class HomeDialogs
{
    /// <summary>
    /// Watch places its logo and text by fixed offsets that suit this width: the logo ends 140 from
    /// the left edge and the text starts at 150.
    /// </summary>
    private const float ButtonWidth = 600;

    /// <summary>
    /// Does not go through Popup, because this is a window that starts active and has a close
    /// button. The grey button is wired to adFailbutton, and the "Free" mark with its hand stays
    /// hidden until handObj is turned on.
    /// </summary>
    public static SceneObject LevelUp() =>
        Ui.FullScreen("UpgradePopupWindow").With<UpgradeWindow>(out var window).Children(
            Ui.Modal("Mask").Has(out window.bgImage),
            Card("levelUp.title", Icons.Coins).Has(out window.popupCenterRect).Has("Prize/Amount", out window.goldNumText)
                .Inner("Prize", prize => prize.Children(Star(-250, 110, 18), Star(250, 110, -18)))
                .Children(
                    Ui.CloseButton("Close").Has(out window.m_btnClose),
                    Ui.Button("Normal", ButtonStyle.Grey, width: 420, height: 116).At(0, -400).Keyed("levelUp.collect")
                        .Has(out window.adFailbutton),
                    Watch(out window.adButton, out window.adButtonScale, out window.adMask)
                        .Keyed("levelUp.ratio", out window.rewardRatioText).As("AdButton/Logo", out window.adLogoImage)
                        .Children(Ui.Node("Free").Inactive().As(out window.handObj).Children(
                            Ui.Sticker("Mark", 150).At(-220, 16).Keyed("home.free"),
                            Ui.Hand("Hand").At(230, 0))))).OnLayer(Layers.UI);

    /// <summary>
    /// The amount is handed to the widget as goldNumText, since no text is set for it here.
    /// </summary>
    public static SceneObject BoxQuestion() =>
        Popup("ObsAdWidget", "box.title", Icons.Chest, out AdSureWidget popup).Inner("Card", card => card
            .Has("Prize/Amount", out popup.goldNumText).Children(
                Watch(out popup.adButton, out popup.adButtonScale, out popup.adMask).Keyed("box.open"),
                Decline().Has(out popup.returnButton)));

    /// <summary>
    /// Here the amount is a fixed translated text, so the widget gets no reference to it. The pulse
    /// and the cover are discarded too; the cover then stays inactive as built.
    /// </summary>
    public static SceneObject StarterGift() =>
        Popup("NewHandGiftWidget", "gift.title", Icons.Workers, out NewHandGiftWidget popup).Inner("Card", card => card
            .Inner("Prize/Amount", amount => amount.Keyed("gift.workers")).Children(
                Watch(out popup.adButton, out _, out _).Keyed("gift.take"),
                Decline().Has(out popup.returnButton)));

    /// <summary>
    /// With comes before Children because the backdrop and the card write into popup's fields.
    /// </summary>
    private static SceneObject Popup<T>(string name, string titleKey, string icon, out T popup) where T : PopupWidget, new() =>
        Ui.FullScreen(name).With(out popup).Inactive().Children(
            Ui.Modal("Mask").Pressable(givesWay: false).Silent().Has(out popup.bgImage).Has(out popup.bgMask),
            Card(titleKey, icon).Has(out popup.popupCenterRect));

    /// <summary>
    /// The well spans -130 to 410 on the card. That leaves the space under it for the video button,
    /// which starts at -164.
    /// </summary>
    private static SceneObject Card(string titleKey, string icon) =>
        Ui.Card("Card", 880, 1060).Children(
            Ui.CardTitle("Title", style: ButtonStyle.Gold).Keyed(titleKey),
            Ui.Well("Prize", 740, 540).At(0, 140).Children(
                Ui.Rays("Rays", 540).At(0, 10),
                Ui.Icon("Icon", icon, 300).At(0, 56).With(new UiIdle { growth = 0.05f }),
                Ui.Label("Amount", TextStyle.Reward with { Size = 96 }, 680).At(0, -176)));

    private static SceneObject Star(float x, float y, float tilt) =>
        Ui.Icon("Star", Icons.Star, 110).At(x, y).Tilted(tilt).With(new UiIdle { swing = new Vector2(0, 16) });

    /// <summary>The cover takes no taps: a press without a video is answered by a message.</summary>
    private static SceneObject Watch(out Button button, out ButtonScaleEffect pulse, out SceneObject cover) =>
        Ui.Node("Video").At(0, -246).Children(
            Ui.Image("AdButton", ButtonStyle.Video.Button, ButtonWidth, 164).Pressable().Has(out button).With(out pulse).Children(
                Ui.Image("Cover", ButtonStyle.Grey.Button).Stretch().Inactive().As(out cover),
                Ui.Icon("Logo", Icons.Video, 104).At(-212, 12),
                Ui.Label("Text", ButtonStyle.Video.Text(62)).Stretch(150, 28, 50, 10)));

    /// <summary>
    /// At -400 its top edge is at -342, which leaves 14 below the video button's lower edge at
    /// -328.
    /// </summary>
    private static SceneObject Decline() => Ui.Button("Return", ButtonStyle.Grey, width: 420, height: 116).At(0, -400)
        .Keyed("home.noThanks");
}
