namespace Brickyard.Playtest;

using Brickyard.Lorvek;

/// <summary>The ways through the food game, by real presses: in from the hub, a run, its panels, and back.</summary>
public static class FoodGameRoutes
{
    /// <summary>Where a press on the table reaches no button and starts or steers the run.</summary>
    public const float TableX = 540, TableY = 760;

    extension(Driver game)
    {
        /// <summary>A player who has come so far, with so many coins in the wallet. Call it before the first frame.</summary>
        public void SaveFoodPlayer(int level, int coins = 0, string more = "")
        {
            Store.SetText("PlayerData0", $$"""{"level":{{level}},"GuankaId":{{level}}{{more}}}""");
            Store.SetText("JellyPrefsData", $$"""{"pListItem":["1|{{coins}}"]}""");
        }

        /// <summary>Holds the tongue out until the run stops, and lets go.</summary>
        public void HoldUntilStopped()
        {
            game.Press(TableX, TableY);
            game.Until(() => GameController.instance.GameSate != GameSate.Start, 120);
            game.Release();
        }

        /// <summary>From the start of a run, or the hub, to the food game's menu.</summary>
        public void EnterFoodGame()
        {
            game.OpenGame(EMode.Lorvek);
            game.Until("UIMain/Bg");
            game.Until(() => GameController.instance is { GameSate: GameSate.Normal } && CameraController.instance.noTrap != null);
            // The line is laid out and the tables set under it a few frames after the menu shows, once the food models are in.
            game.Until(() => FoodManager.instance is { tables1.Count: > 0 }, 5);
        }

        /// <summary>Declines a free-head offer that stands over the menu.</summary>
        public void DeclineFreeHead()
        {
            game.Wait(0.5f);
            if (!game.Showing("UIPanelFreeSkin/Card")) return;
            game.TapWhenReady("UIPanelFreeSkin/Card/btnNo");
            game.Until(() => !game.Showing("UIPanelFreeSkin/Card"));
        }

        /// <summary>Taps the table and waits out the start shot.</summary>
        public void StartRun()
        {
            game.DeclineFreeHead();
            game.Tap("UIMain/Bg");
            game.Until(() => GameController.instance.GameSate == GameSate.Start, 5);
        }

        /// <summary>Holds the tongue out until the level is won or lost.</summary>
        public GameSate HoldToTheEnd()
        {
            game.HoldUntilStopped();
            return GameController.instance.GameSate;
        }

        /// <summary>From the won level's panel to the next level's menu.</summary>
        public void NextLevelFromWin()
        {
            game.TapWhenReady("panelWin/BtnNext");
            game.Until(() => game.Showing("UIPanelHeadUnlock/Card") || game.Showing("UIMain/Bg"), 10);
            if (game.Showing("UIPanelHeadUnlock/Card"))
            {
                game.Until(() => game.Showing("btnContinue") || game.Showing("btnCancle"), 10);
                game.Tap(game.Showing("btnContinue") ? "btnContinue" : "btnCancle");
            }
            game.Until(() => GameController.instance.GameSate == GameSate.Normal && game.Showing("UIMain/Bg"), 10);
        }

        /// <summary>The menu's home button, and the hub again.</summary>
        public void BackToHub()
        {
            game.DeclineFreeHead();
            game.TapWhenReady("UIMain/moneyGo/BtnBack");
            game.Until("View_Host/InfoNode", 60);
        }
    }
}
