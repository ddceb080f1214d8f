namespace Brickyard.Content.FoodGame;

using Brickyard.Lorvek;

// The coins, the menu's buttons, pause and the continue offer.
internal static partial class MainScreen
{
    /// <summary>The coin counter, free coins for a video, and the way back to the hub.</summary>
    private static SceneObject Money(UIMain main) =>
        Ui.Node("moneyGo").Stretch().As(out main.moneyGo).Children(
            Ui.RoundButton("BtnBack", ButtonStyle.Orange, Icons.Home, 120).Pin(Anchor.TopLeft, 100, TopRow).OnClick(main.OnReturnBack),
            Ui.Pill("Coins", Icons.GameCoin, 330, 84).Pin(Anchor.TopLeft, 360, TopRow)
                .Inner("Icon", icon => main.ObjGold = icon).Inner("Text", text => main.coins = text.Require<Text>()),
            Ui.RoundButton("BtnFreeCoins", ButtonStyle.Video, Icons.GameCoins, 112).Pin(Anchor.TopLeft, 590, TopRow)
                .OnClick(main.CoinAdFunc)
                .Children(Ui.Icon("Video", Icons.Video, 56).Pin(Anchor.BottomRight, -6, 6)));

    private static SceneObject MenuButtons(UIMain main) => Ui.Node("MenuButtons").Stretch().Children(
        Ui.TileButton("btnShop", ButtonStyle.Rare, Icons.Shop, 168).Pin(Anchor.Right, -130, -180).Worded("Shop").OnClick(main.ShowShopPanel)
            .As(out main.btnShop),
        Ui.TileButton("btnNoEnd", ButtonStyle.Teal, Icons.Rocket, 168).Pin(Anchor.Right, -130, -390).Worded("Endless")
            .OnClick(main.ChangeGameModeNoEnd)
            .As(out main.btnNoEnd).Children(
                Ui.Icon("ObjNoEndLock", Icons.Lock, 76).Pin(Anchor.TopRight, -10, -10).As(out main.ObjNoEndLock),
                Ui.Icon("ObjNoEndVideo", Icons.Video, 70).Pin(Anchor.TopLeft, 12, -12).Inactive().As(out main.ObjNoEndVideo)),
        // The camera mode has no face to follow on this machine: its button is there for the code, shows nothing and takes no press,
        // so that a stray tap in the corner never starts a mode that cannot run.
        Ui.Node("btnCamera", 1, 1).Pin(Anchor.BottomLeft).Inactive().As(out main.btnCamera),
        Ui.RoundButton("btnPause", ButtonStyle.Neutral, Icons.Pause, 120).Pin(Anchor.TopRight, -100, TopRow).OnClick(main.PauseGame)
            .Inactive().As(out main.btnPause));

    private static SceneObject Pause(UIMain main) =>
        Ui.Card("panelPause", 780, 620).Inactive().As(out main.panelPause).Children(
            Ui.CardTitle("Title", 560, ButtonStyle.Neutral).Worded("Paused"),
            Ui.Button("BtnResume", ButtonStyle.Go, Icons.Play, 560, 160).At(0, 50).Worded("Resume").OnClick(main.ResumeGame),
            Ui.Button("BtnRestart", ButtonStyle.Orange, Icons.Retry, 560).At(0, -150).Worded("Restart").OnClick(main.RestartGame));

    /// <summary>After a bad bite: go on for a video, or see the result. A free continue has no button.</summary>
    private static SceneObject Lose(UIMain main) =>
        Ui.Card("panelLose", 860, 820).Inactive().As(out main.panelLose).Children(
            Ui.CardTitle("Title", 600, ButtonStyle.Danger).Worded("Oops!"),
            Ui.Well("Face", 600, 300).At(0, 130).Children(
                Ui.Icon("Chilli", Icons.Fire, 150).At(-160, 0).Tilted(12),
                Ui.Icon("Sad", Icons.Dislike, 170).At(20, 0),
                Ui.Icon("Clock", Icons.Clock, 130).At(190, 10).Tilted(-10)),
            Ui.Button("BtnContinue", ButtonStyle.Video, width: 580, height: 160).At(0, -110).Worded("Continue")
                .OnClick(main.ADFaildContinue),
            Ui.Button("BtnNoThanks", ButtonStyle.Grey, width: 420, height: 112).At(0, -290).Worded("No thanks").OnClick(main.NoThanksFunc));
}
