/*
 * Builds the settings as a drop-down panel, a popup and a standalone window, and the feedback
 * window beside them. The panel and the popup start hidden and use Switch, one button whose
 * picture tells the state; the window uses Pair, two buttons of which one shows. Each builder
 * attaches its component first and then hands its fields to the children as out arguments, so the
 * component is complete once the tree is. What a press does is left to the components.
 */
namespace Brickyard.Content.Screens;

/// <summary>The settings in their three forms, and the community window that the panel opens.</summary>
public static class SettingScreens
{
    /// <summary>Slides down from under the top bar, which it never covers: the settings button stays in reach while it moves.</summary>
    public static SceneObject Panel() =>
        Ui.FullScreen("SettingWidget").With<SettingFadeInWindow>(out var panel).Shielded(panel.OnTapOutside).Inactive().Children(
            Ui.Modal("Mask").Faded(0.2f).Pressable(givesWay: false).Silent().Inactive().Has(out panel.bgMask).Has(out panel.bgImage),
            Ui.Node("Drop", 560, 700).Pin(Anchor.TopRight, -300, -490).Clipped().Children(
                Ui.Card("Center", 520, 560).Tweak(center => panel.popupCenter = center.Transform).Children(
                    Ui.Ribbon("Title", 460, ButtonStyle.Neutral).At(0, 236).Keyed("settings.title"),
                    Switch("Sound", Icons.SoundOn, Icons.SoundOff, "settings.sound", out panel.soundButton).At(-118, 40),
                    Switch("Vibrate", Icons.VibrationOn, Icons.VibrationOff, "settings.vibration", out panel.vibrateButton).At(118, 40),
                    Ui.Button("Feedback", ButtonStyle.Teal, Icons.Chat, width: 400, height: 112).At(0, -186).Keyed("settings.feedback")
                        .Has(out panel.feedbackButton))));

    /// <summary>
    /// Built like the frame in PopupParts, but with a title of a set width and with the close
    /// button bound to returnButton. It starts hidden and names no layer of its own, unlike the two
    /// windows below. The mask is bound twice, since bgImage and bgMask each take something from
    /// the same node.
    /// </summary>
    public static SceneObject Popup() =>
        Ui.FullScreen("SettingPopupWidget").With<SettingPopupWidget>(out var popup).Inactive().Children(
            Ui.Modal("Mask").Pressable(givesWay: false).Silent().Has(out popup.bgImage).Has(out popup.bgMask),
            Ui.Card("Card", 760, 620).Has(out popup.popupCenterRect).Children(
                Ui.CardTitle("Title", 560, ButtonStyle.Neutral).Keyed("settings.title"),
                Ui.CloseButton("Close").Has(out popup.returnButton),
                Switch("Sound", Icons.SoundOn, Icons.SoundOff, "settings.sound", out popup.soundButton).At(-150, 0),
                Switch("Vibrate", Icons.VibrationOn, Icons.VibrationOff, "settings.vibration", out popup.vibrateButton).At(150, 0)));

    /// <summary>
    /// Here each setting is two separate buttons, so the component receives four of them and has no
    /// SpriteButton to swap a picture. The mask is bound to no field.
    /// </summary>
    public static SceneObject Window() =>
        Ui.FullScreen("SettingWindow").With<SettingWindow>(out var window).Children(
            Ui.Modal("Mask"),
            Ui.Card("Card", 760, 620).Children(
                Ui.CardTitle("Title", 560, ButtonStyle.Neutral).Keyed("settings.title"),
                Ui.CloseButton("Close").Has(out window.m_btnClose),
                Pair("Sound", Icons.SoundOn, Icons.SoundOff, "settings.sound", out window.SoundOpenBtn, out window.SoundCloseBtn)
                    .At(-150, 0),
                Pair("Vibrate", Icons.VibrationOn, Icons.VibrationOff, "settings.vibration", out window.VibrateOpenBtn,
                    out window.VibrateCloseBtn).At(150, 0)))
            .OnLayer(Layers.UI);

    /// <summary>
    /// The two large buttons are 130 high and 150 apart, which leaves 20 between them; the lower
    /// one ends at -415, inside the card's edge at -450. A third would need a taller card. The
    /// icons move by themselves through UiIdle and need no binding.
    /// </summary>
    public static SceneObject Feedback() =>
        Ui.FullScreen("FeedbackWindow").With<FeedbackWindow>(out var window).Children(
            Ui.Modal("Mask").Has(out window.FeedbackMask),
            Ui.Card("Card", 880, 900).Has(out window.FeedbackBg).Children(
                Ui.CardTitle("Title", style: ButtonStyle.Teal).Keyed("feedback.title"),
                Ui.CloseButton("Close").Has(out window.m_btnClose),
                Ui.Well("Well", 740, 300).At(0, 160).Children(
                    Ui.Rays("Rays", 300),
                    Ui.Icon("Icon", Icons.Chat, 200).At(-120, 0).With(new UiIdle { swing = new Vector2(0, 10) }),
                    Ui.Icon("Heart", Icons.Heart, 140).At(130, 10).With(new UiIdle { growth = 0.06f })),
                Ui.Label("Text", TextStyle.Body, 720, 110).At(0, -60).Keyed("feedback.text"),
                Ui.Button("FBGroup", ButtonStyle.Neutral, Icons.Heart, width: 600, height: 130).At(0, -200).Keyed("feedback.group")
                    .Has(out window.FBGroup),
                Ui.Button("Discord", ButtonStyle.Rare, Icons.Chat, width: 600, height: 130).At(0, -350).Keyed("feedback.chat")
                    .Has(out window.Discord)))
            .OnLayer(Layers.UI);

    /// <summary>
    /// One button for both states: SpriteButton holds the two pictures, and image is the button's
    /// child named Icon, where they are to appear. With has to come before Children, because it
    /// sets sprite, whose fields the children then fill. The picture starts as the on one, whatever
    /// the saved setting is. The label is 220 wide, more than the node's 200: in the panel, at -118
    /// and 118, the two labels come within 16 of each other, so they can't move closer by much.
    /// </summary>
    private static SceneObject Switch(string name, string on, string off, string key, out SpriteButton sprite) =>
        Ui.Node(name, 200, 260).With(new SpriteButton { enableSprite = Sprites.Get(on), disableSprite = Sprites.Get(off) }, out sprite)
            .Children(
            Ui.RoundButton("Button", ButtonStyle.Neutral, on, 170).At(0, 40).Has(out sprite.button).Has("Icon", out sprite.image),
            Ui.Label("Text", TextStyle.Title with { Size = 36 }, 220, 60).At(0, -96).Keyed(key));

    /// <summary>
    /// Both buttons lie on the same spot, and only Open starts active. Whoever switches them has to
    /// hide one when showing the other, or they overlap. Open carries the on picture and Close the
    /// off picture, so each button's name goes with the state it pictures.
    /// </summary>
    private static SceneObject Pair(string name, string on, string off, string key, out Button open, out Button close) =>
        Ui.Node(name, 200, 260).Children(
            Ui.RoundButton("Open", ButtonStyle.Go, on, 170).At(0, 40).Has(out open),
            Ui.RoundButton("Close", ButtonStyle.Grey, off, 170).At(0, 40).Inactive().Has(out close),
            Ui.Label("Text", TextStyle.Title with { Size = 36 }, 220, 60).At(0, -96).Keyed(key));
}
