namespace Brickyard.Content.JumpBall;

/// <summary>The card after a fall on danger: score and coins, then double, revive and restart, one under the other.</summary>
internal static class FinishScreen
{
    private const float ButtonWidth = 620;

    public static SceneObject Build() =>
        Ui.FullScreen("View_JumpBallFinish").Children(
            Ui.Modal("Mask"),
            Ui.Card("Content", 880, 1240).At(0, -40).Children(
                Ui.CardTitle("Title", 620, ButtonStyle.Danger).Translated("游戏结束"),
                Ui.Node("Step1", 760, 380).Pin(Anchor.Top, 0, -320).Children(
                    Ui.Label("Caption", TextStyle.Note with { Size = 38 }, 600, 50).At(0, 150).Translated("本局得分"),
                    Ui.Label("TmpScoreCur", TextStyle.Title with { Size = 96 }, 600, 110).At(0, 70).Says("+0"),
                    Ui.Well("Image", 560, 150).At(0, -100).Children(
                        Ui.Rays("Rays", 220).Pin(Anchor.Left, 110, 0),
                        Ui.Icon("Coin", Icons.GameCoins, 120).Pin(Anchor.Left, 110, 4),
                        Ui.Label("Tmp", TextStyle.Reward with { Size = 72 }, 320, 100).Pin(Anchor.Left, 360, 2).Says("+0"))),
                Ui.FullScreen("Btns").Children(Ui.Column("Layout", spacing: 26).Pivoted(Anchor.Top).Pin(Anchor.Top, 0, -560).Children(
                    Step("Step3", Ui.Button("BtnAd", ButtonStyle.Video, width: ButtonWidth).Translated("金币翻倍")
                        .Children(Ui.Sticker("Times", 110).Pin(Anchor.TopRight, -10, -6).Says("x2"))),
                    Step("Step4", Ui.Button("BtnAd", ButtonStyle.Pink, Icons.Heart, ButtonWidth).Translated("复活继续")
                        .Children(Ui.Icon("Video", Icons.Video, 76).Pin(Anchor.TopRight, -30, -10))),
                    Step("Step5", Ui.Button("BtnReStart", ButtonStyle.Go, Icons.Retry, ButtonWidth).Translated("再来一局")),
                    Step("Step6", Ui.Button("BtnShare", ButtonStyle.Neutral, Icons.Chat, ButtonWidth).Translated("分享成绩"))))),
            CoinWidgets.Counter(),
            CoinWidgets.Flight()).ForSmallGame();

    private static SceneObject Step(string name, SceneObject button) => Ui.Node(name, ButtonWidth, 144).Children(button);
}
