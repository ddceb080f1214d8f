namespace Brickyard.Playtest;

/// <summary>
/// A player past the tutorial who builds on by pressing what is on the screen: the hammer, every upgrade it can pay for,
/// the level bar when it is full, and the way on from a finished building.
/// </summary>
/// <remarks>It reads the game's state only to know when to press; every change goes through the pointer.</remarks>
public sealed class CityBuilder(Driver game)
{
    private const string Cards = "Buttom/UpgradeButtons/";
    private const string NextButton = "Buttom/Next/NextButton";
    private const string LevelBar = "TopBar/Level";
    private const string Collect = UIConstDefine.UpgradeWindow + "/Card/Normal";
    private const string ReplayPopup = "ReplayWidget/Card";
    private const string Welcome = "NewWorldWelcomeWidget/Mask";
    private const float StepSeconds = 0.25f;
    private const float DialogCheckSeconds = 3;
    private const int TapsPerStep = 2;
    private const int WelcomeSteps = 4;

    private static readonly string[] Upgrades =
        [Cards + "UpgradeButtonWorker/Button", Cards + "UpgradeButtonSpeed/Button", Cards + "UpgradeButtonEarn/Button"];

    private float sinceDialogCheck;

    private static BuildGame Site => HomeController.Instance.MainBuildGame;

    /// <summary>Plays until the building at the site stands.</summary>
    /// <param name="between">Runs between two of the player's steps, for a detour of the caller's.</param>
    /// <returns>The game seconds that it took.</returns>
    public float FinishBuilding(float mostSeconds, Action? between = null)
    {
        float start = game.Seconds;
        while (!Site.Building.BuildingFinish)
        {
            if (game.Seconds - start > mostSeconds) throw new PlaytestException(
                $"Building {Site.Building.BuildingID} is not finished after {mostSeconds} s.");
            Step();
            between?.Invoke();
        }

        return game.Seconds - start;
    }

    /// <summary>Presses the way on once it has slid in, and waits for the next building to load.</summary>
    /// <returns>False when there is no next building, and the replay offer shows instead.</returns>
    public bool GoOn()
    {
        game.PutDialogsAway();
        game.TapWhenReady(NextButton);
        game.Wait(1);
        if (game.Showing(ReplayPopup)) return false;
        game.AwaitLoading();
        return true;
    }

    private void Step()
    {
        sinceDialogCheck += StepSeconds;
        if (sinceDialogCheck >= DialogCheckSeconds)
        {
            game.PutDialogsAway();
            sinceDialogCheck = 0;
        }

        // A new world greets the player in steps, each taken away by a tap.
        for (int tap = 0; tap < WelcomeSteps && game.CanTap(Welcome); tap++)
        {
            game.Tap(Welcome);
            game.Wait(StepSeconds);
        }

        for (int tap = 0; tap < TapsPerStep && game.CanTap("ClickBtn"); tap++) game.Tap("ClickBtn");
        foreach (string card in Upgrades.Where(game.CanTap)) game.Tap(card);
        if (Site.UserUpgradeTimer >= ConfigModel.USER_UPGRADE_TIME && game.CanTap(LevelBar))
        {
            game.Tap(LevelBar);
            game.TapWhenReady(Collect, seconds: 5);
        }

        game.Wait(StepSeconds);
    }
}
