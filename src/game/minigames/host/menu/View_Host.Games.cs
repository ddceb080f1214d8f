/*
 * Ties each game button of the hub to its server switch, its unlock flag in the save and the
 * method that starts the game. BindGames fills the table when the view is created, RefreshGames
 * applies the switches and the save whenever the menu is shown, and the click handler passes the
 * pressed entry to Press. Press goes by whether the mask is showing, so the masks must be up to
 * date before a press arrives. The start methods hide the menu and name their mode to
 * DrawGameEntry, except StartBuilding, which only raises two events.
 */
namespace Brickyard;

// The games' buttons: which show, which are locked, and what they start.
public sealed partial class View_Host
{
    private GameButton[] mGames = [];

    /// <summary>
    /// Returns a reference into the save, so one lambda per game serves both to read the flag and
    /// to set it.
    /// </summary>
    private delegate ref bool UnlockFlag(MixData save);

    private void BindGames() => mGames =
    [
        new(ShowButton("InfoNode/BtnBuild"), server => server.RQmodel, save => ref save.pUnLockRQModel, StartBuilding, HasTag: true),
        new(ShowButton("InfoNode/BtnGril"), server => server.LKmodel, save => ref save.pUnLockLKModel, StartFit, HasTag: true),
        new(ShowButton("InfoNode/BtnJelly"), server => server.DPmodel, save => ref save.pUnLockDPModel, StartJelly),
        new(ShowButton("InfoNode/ObjSub/Contents/BtnFood"), server => server.KTmodel, save => ref save.pUnLockKTModel, StartFood),
        new(ShowButton("InfoNode/BtnJump"), server => server.QNmodel, save => ref save.pUnLockQNModel, StartJump),
    ];

    private void RefreshGames()
    {
        foreach (GameButton game in mGames)
        {
            // Only the value 1 counts as on, and an array with fewer than two numbers throws on
            // the next line.
            int[] modeSwitch = game.Switch(BMSCenter.Data);
            (bool isShown, bool needsVideo) = (modeSwitch[0] == 1, modeSwitch[1] == 1);
            game.Button.SetShown(isShown);
            // With {1, 1} the mask shows until the save's flag is true; with {1, 0} it stays off
            // whatever the save holds.
            game.Mask.SetActive(needsVideo && !game.IsUnlocked(mMixGamePrefs.data));
            // The label follows the server alone, so a game that a video has unlocked still goes
            // without it.
            if (game.HasTag) game.Button.rectTransform.Child("Tag").TrySetActive(!needsVideo);
        }
    }

    /// <summary>The video only unlocks; the next press starts the game.</summary>
    private void Press(GameButton game)
    {
        if (!game.Mask.ActiveSelf)
        {
            game.Start();
            return;
        }

        Host.Supporter.PlayRewardVideo(() =>
        {
            // The record is looked up when the video's callback runs, so the flag lands in the one
            // that Save writes next, even if Load has replaced it meanwhile.
            game.IsUnlocked(mMixGamePrefs.data) = true;
            mMixGamePrefs.Save();
            // Press tests the mask, so switching it off lets the next press start the game without
            // another RefreshGames.
            game.Mask.TrySetActive(false);
        });
    }

    private static void StartBuilding()
    {
        EventManager.Instance.Notify(ListenID.HIDE_ALL_PANEL);
        EventManager.Instance.Notify(ListenID.QUIT_DRAWGAME);
    }

    private void StartJelly()
    {
        Hide();
        GameSpawnManager.Instance.CreatePool();
        JellySceneLogic.Instance.NotifyReady();
        DrawGameEntry.Instance.NotifySwitch(EMode.Jelly);
    }

    private void StartFit()
    {
        Hide();
        GameSpawnManager.Instance.CreatePool();
        FitGameInfoLogic.Instance.InitInfo();
        Level67Pose.LoadGame(false);
        DrawGameEntry.Instance.NotifySwitch(EMode.Posina);
    }

    private void StartFood()
    {
        Hide();
        DrawGameEntry.Instance.mTrasnUISystem.Child("UICamera").TrySetActive(false);
        Lorvek.LauncherController.StartGame();
        DrawGameEntry.Instance.NotifySwitch(EMode.Lorvek);
    }

    private void StartJump()
    {
        Hide();
        DownStepGameLogic.Instance.LoadGame();
        DrawGameEntry.Instance.NotifySwitch(EMode.Quenta);
    }

    /// <param name="Switch">The server's pair {shown, locked behind a video}.</param>
    /// <param name="HasTag">Whether it has a label that shows when the server makes the game free.</param>
    private sealed record GameButton(
        UIButton Button, Func<BMS_Controll.DataInfo, int[]> Switch, UnlockFlag IsUnlocked, Action Start, bool HasTag = false)
    {
        /// <summary>
        /// Looked up once while the entry is built, then shared by RefreshGames and Press.
        /// </summary>
        public SceneObject Mask { get; } = Button.rectTransform.Child("Mask").SceneObject;
    }
}
