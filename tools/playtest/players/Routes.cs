using Brickyard.Content.Buildings;

namespace Brickyard.Playtest;

/// <summary>The ways into the games, by real presses, from the start of a run.</summary>
public static class Routes
{
    /// <summary>The path of a game's button on the hub menu.</summary>
    public static string HubCard(EMode mode) => "View_Host/InfoNode/" + mode switch
    {
        EMode.Building => "BtnBuild",
        EMode.Jelly => "BtnJelly",
        EMode.Posina => "BtnGril",
        EMode.Quenta => "BtnJump",
        EMode.Lorvek => "ObjSub/Contents/BtnFood",
        _ => throw new ArgumentOutOfRangeException(nameof(mode)),
    };

    extension(Driver game)
    {
        /// <summary>Waits out the loading screen and taps the hub's welcome away.</summary>
        public void ReachHub()
        {
            game.AwaitLoading();
            game.Until("View_Host/InfoNode");
            if (game.Showing("View_Host/Guide")) game.Tap(1, Screen.Height - 1);
        }

        /// <summary>From the start of a run, or from the hub, to the construction site.</summary>
        public void EnterBuilding() => game.OpenGame(EMode.Building);

        /// <summary>From the start of a run, or from the hub: watches the game's video if it is locked, and presses its card.</summary>
        public void OpenGame(EMode mode)
        {
            game.ReachHub();
            string card = HubCard(mode);
            if (game.Showing("ObjSub/BtnClose") != (mode == EMode.Lorvek))
            {
                game.Tap(mode == EMode.Lorvek ? "InfoNode/BtnMore" : "ObjSub/BtnClose");
                game.Wait(1);
            }

            if (game.Showing($"{card}/Mask"))
            {
                (AdMode before, game.Ads) = (game.Ads, AdMode.Watch);
                game.Tap(card);
                game.Until(() => !game.Showing($"{card}/Mask"));
                game.Ads = before;
            }

            game.Tap(card);
        }

        /// <summary>Runs frames until the building game has finished loading and its loading screen has faded.</summary>
        public void AwaitLoading()
        {
            game.Frame(2);
            game.Until(
                () => GameStateManager.Instance.GetCurState() is not (null or LoadingState) && game.FindAll("Loading/Backdrop") is []);
        }

        /// <summary>Prepares the save of a player who is past the tutorial. Call it before the first frame.</summary>
        /// <param name="building">The one being built; those before it are finished.</param>
        /// <param name="bricksLaid">Of that building.</param>
        /// <param name="level">Of the three upgrades.</param>
        public void SaveVeteran(int building = 0, int bricksLaid = 0, int level = 0, int workers = 1, string gold = "{0,0}")
        {
            string now = Utils.GetSystemTime();
            Store.SetText("UserData0", $$"""
                {"UserCreatTime":"{{now}}","LogOutTime":"{{now}}","SigninDay":"{{Utils.GetSystemDay()}}","SigninDays":1,"NewHandIndex":6,"Level":1,
                "Gold":"{{gold}}","SpeedBuffLevel":{{level}},"EarningBuffLevel":{{level}},"WorkerBuffLevel":{{Math.Min(level, workers - 1)}},
                "TotalWorkerCount":{{workers}},"AtBuilding":{{building}}}
                """);
            for (int id = 0; id <= building; id++)
            {
                int total = BuildingPlan.Of(id).BrickCount;
                bool isFinished = id < building || bricksLaid >= total;
                Store.SetText($"BuildingData{id}", $$"""
                    {"BuildingID":{{id}},"FinishBrickCount":{{(isFinished ? total : bricksLaid)}},"TotalBrickCount":{{total}},
                    "BuildingFinish":{{(isFinished ? "true" : "false")}},"startGoldTime":"{{now}}"}
                    """);
            }

            if (BuildingDesign.All[building].Region == Region.Sea) Store.SetText("WorldData1", """{"WorldID":1,"ShowedWelcome":true}""");
        }
    }
}
