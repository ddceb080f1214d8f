namespace Brickyard.Content.Fit;

/// <summary>The fit game's screens: the start and play screen, the fail and finish cards, and the skin list.</summary>
public static class FitScreens
{
    private const int FlyingCoins = 5;
    private const float ButtonWidth = 620;

    public static SceneObject Battle() =>
        Ui.FullScreen("View_FitBattle").Children(
            Ui.FullScreen("Content").Children(
                Ui.FullScreen("InfoNode").Children(
                    CoinWidgets.Counter(),
                    Ui.RoundButton("BtnReturn", ButtonStyle.Orange, Icons.Home).Dock(Anchor.TopRight, 40, 40),
                    Ui.TileButton("BtnSkin", ButtonStyle.Rare, Icons.Shirt).Pin(Anchor.Right, -120, 330).Translated("换装"),
                    Ui.Bubble("Tip", 760, 150, pointsUp: true).Pin(Anchor.Bottom, 0, 345).Inner("Text", text => text.Stretch(120, 20, 40, 10))
                        .Styled(TextStyle.Body with { Size = 40 }).Translated("左右滑动，摆出墙洞的姿势"),
                    Ui.Icon("Swipe", Icons.Swipe, 110).Pin(Anchor.Bottom, -318, 348).With(new UiIdle { swing = new Vector2(36, 0), seconds = 1.2f }),
                    Ui.Button("BtnStart", ButtonStyle.Go, Icons.Play, ButtonWidth, 170).Pin(Anchor.Bottom, 0, 150).Translated("开始")),
                Ui.FullScreen("GameNode").Children(
                    Ui.Pill("GameCoin", Icons.Coin, 300, 96).Pin(Anchor.Top, 0, -110).Says("0"),
                    Ui.Label("TmpCross", TextStyle.Huge with { Size = 150 }, 600, 200).Pin(Anchor.Top, 0, -380).Says("x1"),
                    Ui.FullScreen("Items").Children(
                        Enumerable.Range(0, FlyingCoins).Select(i => Ui.Icon($"Coin{i}", Icons.Coin, 90)))))).ForSmallGame();

    public static SceneObject Fail() =>
        Ui.FullScreen("View_FitFail").Children(
            Ui.Modal("Mask").Faded(0.3f),
            Ui.Card("FailParent", 880, 900).At(0, 280).Children(
                Ui.CardTitle("Title", style: ButtonStyle.Danger).Translated("撞墙啦"),
                Ui.Well("Picture", 720, 300).At(0, 190).Children(
                    Ui.Icon("Bricks", Icons.Bricks, 220).At(-110, 0).Tilted(-8),
                    Ui.Icon("Worker", Icons.Worker, 200).At(130, -10).Tilted(14)),
                Ui.Label("Tip", TextStyle.Body, 720, 90).At(0, -20).Translated("摆对姿势才能穿过墙洞"),
                Ui.Button("BtnNo", ButtonStyle.Go, Icons.Retry, ButtonWidth, 160).At(0, -170).Translated("再试一次"),
                Ui.Button("BtnGoTo", ButtonStyle.Orange, Icons.Hammer, ButtonWidth, 130).At(0, -330).Translated("去盖房子"),
                Ui.Button("BtnShare", ButtonStyle.Video, Icons.Like, 300).At(0, -330).Translated("分享"))).ForSmallGame();

    public static SceneObject Finish() =>
        Ui.FullScreen("View_FitFinish").Children(
            Ui.Modal("Mask").Faded(0.3f),
            Ui.Card("WinParent", 880, 1080).At(0, 240).Children(
                Ui.CardTitle("Title", style: ButtonStyle.Gold).Translated("过关啦"),
                Ui.Well("IconMoney", 720, 400).At(0, 230).Children(
                    Ui.Rays("Rays", 420),
                    Ui.Icon("Icon", Icons.Coins, 230).At(0, 40),
                    Ui.Label("TmpCoin", TextStyle.Reward with { Size = 90 }, 600, 120).At(0, -130).Says("x0")),
                Ui.Button("BtnReward", ButtonStyle.Video, width: ButtonWidth, height: 160).At(0, -70).Translated("双倍领取")
                    .Children(Ui.Sticker("Times", 110).Pin(Anchor.TopRight, -10, -10).Says("x2")),
                Ui.Button("BtnNext", ButtonStyle.Go, Icons.Right, ButtonWidth, 150).At(0, -240).Translated("下一关"),
                Ui.Button("BtnGoTo", ButtonStyle.Orange, Icons.Hammer, ButtonWidth, 120).At(0, -390).Translated("去盖房子"),
                Ui.Button("BtnShare", ButtonStyle.Video, Icons.Like, 300).At(0, -390).Translated("分享"),
                Ui.Hand("ObjFinger").At(260, -300))).ForSmallGame();

    public static SceneObject Skins() =>
        Ui.FullScreen("View_FitSkin").Children(
            Ui.Backdrop("Backdrop"),
            Ui.FullScreen("Content").Children(
                Ui.Ribbon("Title", 620, ButtonStyle.Rare).Pin(Anchor.Top, 0, -200).Translated("换装"),
                Ui.Well("Stage", 780, 820).Pin(Anchor.Top, 0, -720).Children(Ui.Rays("Rays", 700).Faded(0.5f)),
                Ui.RawImage("RawImage", 760, 800).Pin(Anchor.Top, 0, -720),
                Ui.RoundButton("BtnClose", ButtonStyle.Danger, Icons.Close, 120).Dock(Anchor.TopRight, 40, 40),
                Ui.Card("Bottoms", 1000, 560).Dock(Anchor.Bottom, 0, 40).Children(
                    Ui.Scroll("Scroll View", 920, 300, Ui.Grid("Content", 4, 200, 200).Children(SkinItem())).Pin(Anchor.Top, 0, -170),
                    Ui.Button("BtnAd", ButtonStyle.Video, width: ButtonWidth, height: 150).Dock(Anchor.Bottom, 0, 80).Translated("免费解锁"),
                    Ui.Button("BtnUse", ButtonStyle.Go, Icons.Shirt, ButtonWidth, 150).Dock(Anchor.Bottom, 0, 80).Translated("穿上"),
                    Ui.Button("BtnCost", ButtonStyle.Gold, Icons.Coin, ButtonWidth, 150).Dock(Anchor.Bottom, 0, 80).Rename("Text", "TmpCost").Says("0"),
                    Ui.Image("ImgSelect", ButtonStyle.Grey.Button, ButtonWidth, 150).Dock(Anchor.Bottom, 0, 80).Children(
                        Ui.Icon("Tick", Icons.Tick, 90).Pin(Anchor.Left, 110, 6),
                        Ui.Label("Text", ButtonStyle.Grey.Text(54), 360, 100).At(50, 6).Translated("使用中")))),
            CoinWidgets.Counter()).ForSmallGame();

    private static SceneObject SkinItem() =>
        Ui.Cell("Item", 200, 200).Children(
            Ui.Image("Icon", Icons.Shirt, 176, 176),
            Ui.Selection("ObjSelect"),
            Ui.Node("BtnClick").Stretch().Pressable());
}
