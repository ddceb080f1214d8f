/*
 * Builds the two popups as trees of Ui parts, each filling the screen around one card. Settings
 * makes both of its rows through SwitchRow, while PlusCoin takes the amount it promises from
 * View_JellyPlusCoin. Nothing here handles a tap or stores a setting; the builders only lay out
 * and name the objects.
 */
namespace Brickyard.Content.Jelly;

/// <summary>The two popups that the jelly race's controller opens for every small game: settings and coins for a video.</summary>
public static class JellyPopups
{
    public static SceneObject Settings() =>
        Ui.FullScreen("View_JellySetting").Children(
            Ui.Card("Content", 880, 600).Children(
                Ui.CardTitle("Title", 600).Translated("设置"),
                Ui.CloseButton("BtnClose"),
                SwitchRow("BtnAudio", "声音", Icons.SoundOff, Icons.SoundOn).At(0, 70),
                SwitchRow("BtnShake", "震动", Icons.VibrationOff, Icons.VibrationOn).At(0, -120))).ForSmallGame();

    /// <summary>
    /// The label reads CoinsPerVideo from the view, so a change of that value changes the text with
    /// it.
    /// </summary>
    public static SceneObject PlusCoin() =>
        Ui.FullScreen("View_JellyPlusCoin").Children(
            Ui.Card("Content", 880, 940).Children(
                Ui.CardTitle("Title", 620, ButtonStyle.Gold).Translated("免费金币"),
                Ui.CloseButton("BtnClose"),
                Ui.Well("Prize", 740, 470).At(0, 105).Children(
                    Ui.Rays("Rays", 460),
                    Ui.Icon("Icon", Icons.GameCoin, 270).At(0, 40),
                    Ui.Label("Amount", TextStyle.Reward with { Size = 88 }).At(0, -150).Says($"+{View_JellyPlusCoin.CoinsPerVideo}")),
                Ui.Label("Note", TextStyle.Body with { Size = 40 }, 740).At(0, -185).Translated("观看一段短视频即可领取"),
                Ui.Button("BtnAd", ButtonStyle.Video, width: 520).Dock(Anchor.Bottom, gapY: 84).Translated("领取金币"))).ForSmallGame();

    /// <summary>The whole row is the button; its two children are its looks when off and when on.</summary>
    private static SceneObject SwitchRow(string name, string caption, string iconOff, string iconOn)
    {
        // Both looks are built and lie in the same place, so one of them has to be hidden whenever
        // the row is shown.
        return Ui.Well(name, 740, 164).Pressable(givesWay: false).Children(Look("Off", iconOff, false), Look("On", iconOn, true));

        // Each look fills the whole row and repeats the caption; only the icon and the switch's
        // position differ.
        SceneObject Look(string look, string icon, bool on) => Ui.FullScreen(look).Children(
            Ui.Icon("Icon", icon, 104).Pin(Anchor.Left, 90),
            Ui.Label("Text", TextStyle.Title with { Size = 52 }, 320).Pin(Anchor.Left, 330).Aligned(Alignment.Left).Translated(caption),
            Ui.Switch("Switch", on).Pin(Anchor.Right, -130));
    }
}
