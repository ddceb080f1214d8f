namespace Brickyard.Content.JumpBall;

/// <summary>The card after a fall on danger: score and coins, then double, revive and restart, one under the other.</summary>
/// <remarks>
/// A button that the view hides (the double once it has paid, the share always) takes its slot with it, and the card ends
/// under the last button that shows, so that no empty band is left where one stood.
/// </remarks>
internal static class FinishScreen
{
    private const float ButtonWidth = 620;

    /// <summary>From the card's top edge to the first button, and the card's margin under the last.</summary>
    private const float ButtonsFromTop = 560, ButtonsToBottom = 90;

    private const float CardTop = 580;

    public static SceneObject Build()
    {
        SceneObject buttons = Ui.Column("Layout", spacing: 26).Pivoted(Anchor.Top).Pin(Anchor.Top, 0, -ButtonsFromTop).Children(
            Step("Step3", Ui.Button("BtnAd", ButtonStyle.Video, width: ButtonWidth).Translated("金币翻倍")
                .Children(Ui.Sticker("Times", 110).Pin(Anchor.TopRight, -10, -6).Says("x2"))),
            Step("Step4", Ui.Button("BtnAd", ButtonStyle.Pink, Icons.Heart, ButtonWidth).Translated("复活继续")
                .Children(Ui.Icon("Video", Icons.Video, 76).Pin(Anchor.TopRight, -30, -10))),
            Step("Step5", Ui.Button("BtnReStart", ButtonStyle.Go, Icons.Retry, ButtonWidth).Translated("再来一局")),
            Step("Step6", Ui.Button("BtnShare", ButtonStyle.Neutral, Icons.Chat, ButtonWidth).Translated("分享成绩")));
        return Ui.FullScreen("View_JumpBallFinish").Children(
            Ui.Modal("Mask"),
            Ui.Card("Content", 880, 1240).Pivoted(Anchor.Top).At(0, CardTop)
                .With(new ContentFitter { FitsHeight = true, Source = buttons, Margin = new Vector2(0, ButtonsFromTop + ButtonsToBottom) })
                    .Children(
                Ui.CardTitle("Title", 620, ButtonStyle.Danger).Translated("游戏结束"),
                Ui.Node("Step1", 760, 380).Pin(Anchor.Top, 0, -320).Children(
                    Ui.Label("Caption", TextStyle.Note with { Size = 38 }, 600, 50).At(0, 150).Translated("本局得分"),
                    Ui.Label("TmpScoreCur", TextStyle.Title with { Size = 96 }, 600, 110).At(0, 70).Says("+0"),
                    Ui.Well("Image", 560, 150).At(0, -100).Children(
                        Ui.Rays("Rays", 220).Pin(Anchor.Left, 110, 0),
                        Ui.Icon("Coin", Icons.GameCoins, 120).Pin(Anchor.Left, 110, 4),
                        Ui.Label("Tmp", TextStyle.Reward with { Size = 72 }, 320, 100).Pin(Anchor.Left, 360, 2).Says("+0"))),
                Ui.FullScreen("Btns").Children(buttons)),
            CoinWidgets.Counter(),
            CoinWidgets.Flight()).ForSmallGame();
    }

    private static SceneObject Step(string name, SceneObject button) =>
        Ui.Node(name, ButtonWidth, 144).With(new LayoutItem { CollapsesWhenEmpty = true }).Children(button);
}
