/*
 * Builds the home and battle screens of the jump ball as trees of interface nodes; the finish card
 * comes from FinishScreen. JumpBallContent registers Home and Battle as functions under their
 * views' panel paths. Home puts together the loading spinner, the menu, the guide and the coin
 * counter, with BestScore, GuidePanel and GuideLine as its helpers.
 */
namespace Brickyard.Content.JumpBall;

/// <summary>The jump ball's three screens. They lie over the tower, which shows through all but the finish card.</summary>
internal static class JumpBallScreens
{
    /// <summary>
    /// Both back buttons hang 64 below this, at -104, so that the button keeps its place between
    /// home and battle.
    /// </summary>
    private const float TopRowY = -40;

    /// <summary>
    /// Progress and Content are built side by side, and nothing here hides either. At -240 degrees
    /// a second the spinner takes 1.5 seconds for a turn.
    /// </summary>
    public static SceneObject Home() =>
        Ui.FullScreen("View_JumpBallHome").Children(
            Ui.Node("Progress", 600, 200).Children(
                Ui.Icon("Spinner", Icons.Retry, 120).At(0, 60).With(new UiIdle { degreesPerSecond = -240 }),
                Ui.Label("TmpProcess", TextStyle.Light, 600, 80).At(0, -50).Translated("加载中…")),
            Ui.FullScreen("Content").Children(
                Ui.Ribbon("Title", 760, ButtonStyle.Teal).At(0, 700).Translated("弹跳球"),
                BestScore().At(0, -240),
                Ui.FullScreen("Btns").Children(
                    Ui.RoundButton("BtnBack", ButtonStyle.Orange, Icons.Home).Pin(Anchor.TopLeft, 100, TopRowY - 64),
                    Ui.RoundButton("BtnSetting", ButtonStyle.Neutral, Icons.Gear).Pin(Anchor.TopRight, -100, TopRowY - 64),
                    Ui.Node("Layout", 600, 180).Pin(Anchor.Bottom, 0, 300).Children(
                        Ui.Node("Step5", 600, 180).Children(
                            Ui.Button("BtnBegin", ButtonStyle.Go, Icons.Play, 600, 180).Translated("开始游戏")))),
                // One line: wrapped, the hint left its last word alone under the rest.
                Ui.Bubble("Hint", 900, 120).Pin(Anchor.Bottom, 0, 530).Inner("Text", text => text.Stretch(40, 24, 40, 12)
                        .Set<Text>(words => words.Wraps = false))
                    .Styled(TextStyle.Body with { Size = 40 }).Translated("左右拖动，转动高塔")),
            GuidePanel(),
            CoinWidgets.Counter().Dock(Anchor.TopLeft, 200, 52)).ForSmallGame();

    /// <summary>
    /// The nesting of Content, Btns and BtnBack repeats that of Home. The screen has no backdrop,
    /// which keeps the tower in view.
    /// </summary>
    public static SceneObject Battle() =>
        Ui.FullScreen("View_JumpBallBattle").Children(
            Ui.FullScreen("Content").Children(
                Ui.FullScreen("Btns").Children(
                    Ui.RoundButton("BtnBack", ButtonStyle.Orange, Icons.Home).Pin(Anchor.TopLeft, 100, TopRowY - 64)))).ForSmallGame();

    /// <summary>"Best" over the record, in a hollow under the title.</summary>
    private static SceneObject BestScore() =>
        Ui.Well("Step1", 520, 150).Children(
            Ui.Icon("Trophy", Icons.Trophy, 104).Pin(Anchor.Left, 86, 4),
            Ui.Label("Caption", TextStyle.Note with { Size = 36 }, 300, 50).Pin(Anchor.Left, 310, 30).Translated("最高分"),
            Ui.Label("TmpScoreBest", TextStyle.Title with { Size = 64 }, 300, 76).Pin(Anchor.Left, 310, -24).Says("0"));

    /// <summary>The panel that shows once ever how to play; a tap anywhere puts it away.</summary>
    private static SceneObject GuidePanel() =>
        Ui.Modal("Newgrid").Pressable(givesWay: false).Children(
            Ui.Card("Card", 880, 1000).Children(
                Ui.CardTitle("Title", 600, ButtonStyle.Teal).Translated("怎么玩"),
                GuideLine("Drag", Icons.Swipe, "左右拖动屏幕，转动高塔").At(0, 250),
                GuideLine("Gap", JumpBallPictures.Gap, "让小球从缺口落下，\n连续穿过得分更多").At(0, 30),
                GuideLine("Danger", JumpBallPictures.Danger, "别碰红色的尖刺块！").At(0, -190),
                Ui.Label("Tap", TextStyle.Note with { Size = 40 }, 700, 60).Pin(Anchor.Bottom, 0, 90).Translated("点击任意处继续")),
            Ui.Hand("Hand").At(260, -420));

    /// <summary>
    /// The icon may be a stock one or a picture rendered by JumpBallPictures, since both are passed
    /// as a string. With offsets taken to the centres, the icon spans 25 to 175 and the text 190 to
    /// 710 of the 760 width, so a larger icon needs the text moved. At 190 high, the lines that
    /// GuidePanel sets 220 apart keep a gap of 30.
    /// </summary>
    private static SceneObject GuideLine(string name, string icon, string words) =>
        Ui.Cell(name, 760, 190).Children(
            Ui.Icon("Icon", icon, 150).Pin(Anchor.Left, 100, 4),
            Ui.Label("Text", TextStyle.Body with { Size = 42 }, 520, 150).Pin(Anchor.Left, 450, 4).Aligned(Alignment.Left)
                .Translated(words));
}
