using Brickyard.Jelly;
using Brickyard.Lorvek;
using static Brickyard.Playtest.ScrewRoutes;

namespace Brickyard.Scenarios;

/// <summary>The cards of the small games that open by themselves, pressed at in every frame as they come.</summary>
public class UnaskedSmallGameCardTests
{
    public static TheoryData<string> Cards() =>
    [
        "hub", "free head", "head unlock", "jelly sign-in", "jelly finish", "jelly fail", "jelly lottery", "jump ball finish", "fit finish",
        "food win", "food lose", "screw fell apart",
    ];

    /// <summary>No video is asked by a press that began before its button stood still.</summary>
    [Theory]
    [MemberData(nameof(Cards))]
    public void ACardThatOpensByItselfTakesNoPressBeforeItsButtonStandsStill(string card) => Scenario.Play(game =>
    {
        ComingCard coming = Reach(game, card);
        game.Ads = AdMode.Close;
        coming.PressAsItComes(game);
    });

    // Plays to where the card opens by itself, puts it away, and says how to open it again as the game does.
    private static ComingCard Reach(Driver game, string card)
    {
        switch (card)
        {
            case "hub":
                // Every game's card is locked behind a video on a new player's hub.
                game.AwaitLoading();
                game.Until("View_Host/Guide");
                return View(game, "View_Host", "InfoNode", ListenID.ENTER_HOST, () => game.Until("View_Host/InfoNode", 2));
            case "free head":
                game.SaveFoodPlayer(level: 3);
                game.EnterFoodGame();
                game.Until("UIPanelFreeSkin/Card", 5);
                return FoodPanel(game, "UIPanelFreeSkin/Card", Config.UIPanelFreeSkin, panel => ((UIPanelFreeSkin)panel).OnCancle());
            case "head unlock":
                game.SaveFoodPlayer(level: 3, more: ",\"CurLockProgress\":100");
                game.EnterFoodGame();
                game.DeclineFreeHead();
                return FoodPanel(game, "UIPanelHeadUnlock/Card", Config.UIPanelHeadUnlock, panel =>
                {
                    game.Until(() => ((UIPanelHeadUnlock)panel).IsFinish, 5);
                    ((UIPanelHeadUnlock)panel).Close();
                });
            case "jelly sign-in":
                game.EnterJelly();
                return View(game, "View_JellySign", "Content", ListenID.OPEN_JELLY_SIGN_VIEW);
            case "jelly finish" or "jelly fail" or "jelly lottery":
                game.EnterJelly();
                (string view, string opening) = card switch
                {
                    "jelly finish" => ("View_JellyFinish", ListenID.OPEN_JELLY_FINSIH_VIEW),
                    "jelly fail" => ("View_JellyFail", ListenID.OPEN_JELLY_FAIL_VIEW),
                    _ => ("View_JellyRoll", ListenID.OPEN_JELLY_ROLL_VIEW),
                };
                return View(game, view, "Content", opening);
            case "jump ball finish":
                game.OpenGame(EMode.Quenta);
                game.Until(JumpBallPlayer.Guide);
                game.Tap(JumpBallPlayer.Guide);
                game.Tap(JumpBallPlayer.StartButton);
                game.Until("View_JumpBallBattle/Content/Btns/BtnBack");
                game.Wait(1.5f);
                game.DropThrough(1);
                game.LandOnDanger();
                game.Until(JumpBallPlayer.Finish + "/Content");
                return View(game, JumpBallPlayer.Finish, "Content", ListenID.OPEN_GAMEBALL_FINSIH_VIEW);
            case "fit finish":
                game.OpenFit();
                Assert.True(game.PlayFitLevel());
                game.Until("View_FitFinish/WinParent/BtnReward");
                return View(game, "View_FitFinish", "WinParent", ListenID.OPEN_FIT_FINISH_VIEW);
            case "food win" or "food lose":
                bool win = card == "food win";
                game.SaveFoodPlayer(level: win ? 1 : 2);
                game.EnterFoodGame();
                game.StartRun();
                Assert.Equal(win ? GameSate.End : GameSate.Failed, game.HoldToTheEnd());
                return FoodResult(game, win);
            case "screw fell apart":
                // A big building, which its helpers do not finish while the card is pressed at.
                game.SaveRepairDue(building: 12);
                game.EnterBuilding();
                game.PutDialogsAway();
                game.OpenPuzzle();
                return FellApart(game);
            default:
                throw new ArgumentOutOfRangeException(nameof(card));
        }
    }

    // A view of the small games, opened by its event as its game opens it.
    private static ComingCard View(Driver game, string view, string card, string opening, Action? arrived = null)
    {
        string root = $"{view}/{card}";
        ComingCard coming = new(
            root,
            () =>
            {
                EventManager.Instance.Notify(opening);
                arrived?.Invoke();
            },
            () =>
            {
                G2_UI.UIManager.Instance.HideView(view);
                game.Until(() => !game.Showing(root), 3);
                game.Wait(0.2f);
            });

        // A view appears once its pictures are in: the first time later than the call, from then on at once, as in play.
        coming.Open();
        game.Until(root, 5);
        coming.Close();
        return coming;
    }

    private static ComingCard FoodPanel(Driver game, string root, string address, Action<UIBase> close)
    {
        ComingCard coming = new(
            root,
            () => Lorvek.UIManager.instance.ShowUIAsync(address, _ => { }),
            () =>
            {
                if (Lorvek.UIManager.instance.GetUI(address) is { } panel && panel.SceneObject.ActiveSelf) close(panel);
                game.Until(() => !game.Showing(root), 3);
                game.Wait(0.2f);
            });
        // Made once, it opens at the call from then on, as it does in play after the first time.
        if (Lorvek.UIManager.instance.GetUI(address) == null) coming.Open();
        game.Until(root, 5);
        coming.Close();
        return coming;
    }

    // The repair falls apart as the game fails it, by three loose screws; a retry starts it again, and a press that was taken on
    // the card's close is undone by opening the puzzle again.
    private static ComingCard FellApart(Driver game) => new(
        Failure,
        () =>
        {
            for (int i = 0; i < 3; i++) game.TapScrew();
        },
        () =>
        {
            if (game.Showing(Failure)) game.Tap(Failure + "/Retry");
            game.Wait(0.5f);
            if (Scenes.Find(Puzzle) == null) game.OpenPuzzle();
            game.Until(() => !game.Showing(Failure), 3);
            game.Wait(0.2f);
        });

    // The run's result panel, opened again by the result code that opened it; put away by its buttons, as a player does.
    private static ComingCard FoodResult(Driver game, bool win)
    {
        UIMain main = (UIMain)Lorvek.UIManager.instance.GetUI(Config.UIMain)!;
        string root = win ? "panelWin" : "panelLose";
        ComingCard coming = new(
            root,
            win ? main.GameEnd : main.FailedGame,
            () =>
            {
                if (win) game.Until(() => game.Showing("panelWin/BtnClose") || !game.Showing(root), 5);
                if (!win)
                {
                    game.Until(() => game.Showing("panelLose/BtnNoThanks") || game.Showing("panelFail/BtnClose"), 3);
                    if (game.Showing("panelLose/BtnNoThanks")) game.TapWhenReady("panelLose/BtnNoThanks");
                    game.Until("panelFail/BtnClose", 3);
                }

                foreach (string close in (string[])["panelWin/BtnClose", "panelFail/BtnClose"])
                    if (game.Showing(close)) game.TapWhenReady(close);
                // A press taken on "Next" goes on to the next level, whose head card may follow.
                game.Wait(0.5f);
                if (game.Showing("UIPanelHeadUnlock/Card"))
                {
                    game.Until(() => game.Showing("btnContinue") || game.Showing("btnCancle"), 10);
                    game.Tap(game.Showing("btnContinue") ? "btnContinue" : "btnCancle");
                }
                game.DeclineFreeHead();
                game.Until(() => !game.Showing(root), 3);
            });
        game.Until(win ? "panelWin/BtnNext" : "panelLose/BtnContinue", 6);
        coming.Close();
        return coming;
    }
}
