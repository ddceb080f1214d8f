namespace Brickyard.Playtest;

/// <summary>A player past the tutorial who buys the cheapest upgrade at once, and perhaps taps and takes level-ups.</summary>
/// <remarks>It plays the rules directly, for as long as a city takes; only its taps go through the pointer.</remarks>
public sealed class Pacer(Driver game, Pacer.Style style)
{
    /// <summary>How much a player does besides buying.</summary>
    /// <param name="TapShare">The share of the time spent tapping, at <see cref="TapsPerSecond"/>.</param>
    /// <param name="LevelUpSeconds">How often a level-up is taken when it is offered; 0 never.</param>
    public sealed record Style(string Name, float TapShare, float LevelUpSeconds);

    public static readonly Style Idle = new("idle", 0, 0);
    public static readonly Style Casual = new("casual", 0.25f, 60);
    public static readonly Style Active = new("active", 1, ConfigModel.USER_UPGRADE_TIME);

    private const int TapsPerSecond = 4;
    private const float StepSeconds = 0.25f;

    private float sinceLevelUp;

    private static UserData User => GameData.Instance.MainUserData;

    private static BuildGame Site => HomeController.Instance.MainBuildGame;

    /// <summary>Prepares a new player past the tutorial. Call it before the first frame.</summary>
    public static void SaveNewPlayer(Driver game)
    {
        game.SaveVeteran();
        for (int world = 0; world < 2; world++) Store.SetText(
            $"WorldData{world}", $$"""{"WorldID":{{world}},"ShowedWelcome":true,"IsLock":{{(world > 0 ? "true" : "false")}}}""");
    }

    /// <returns>The game seconds that the building took.</returns>
    public float FinishBuilding(float mostSeconds)
    {
        float start = game.Seconds;
        while (!Site.Building.BuildingFinish)
        {
            if (game.Seconds - start > mostSeconds) throw new PlaytestException(
                $"Building {Site.Building.BuildingID} is not finished after {mostSeconds} s.");
            Step();
        }

        return game.Seconds - start;
    }

    /// <summary>Moves on to the next building, as the next button does.</summary>
    public void GoOn()
    {
        GameData.Instance.MapCtr.SwitchUserBuildingMul(1);
        game.AwaitLoading();
    }

    private void Step()
    {
        bool tapping = style.TapShare > 0 && game.Seconds % 4 < 4 * style.TapShare;
        int frames = (int)(StepSeconds * Clock.FrameRate);
        if (tapping && game.CanTap("ClickBtn"))
        {
            for (int tap = 0; tap < StepSeconds * TapsPerSecond; tap++)
            {
                game.Tap("ClickBtn");
                frames -= 2;
            }
        }

        game.Frame(Math.Max(1, frames));
        sinceLevelUp += StepSeconds;
        if (style.LevelUpSeconds > 0 && sinceLevelUp >= style.LevelUpSeconds && Site.UserUpgradeTimer >= ConfigModel.USER_UPGRADE_TIME)
        {
            User.AddGold(ConfigModel.GetPlayerLevelUpGold(User));
            Site.UpgradeUser();
            sinceLevelUp = 0;
        }

        while (BuyCheapest()) { }
    }

    private static bool BuyCheapest()
    {
        bool canHire = User.TotalWorkerCount < GameData.Instance.MapCtr.GetUserAtBConfigData().MaxWorkers;
        (int Level, BigNumber Price, Action Buy)[] offers =
        [
            (User.SpeedBuffLevel, ConfigModel.GetSpeedConfig(User.SpeedBuffLevel).SUpgradeNeedGold, () =>
                Site.UpgradeWorkerSpeedBuff(isFree: false)),
            (User.EarningBuffLevel, ConfigModel.GetEarnConfig(User.EarningBuffLevel).EUpgradeNeedGold, () =>
                Site.UpgradeEarnBuff(isFree: false)),
            (canHire ? User.WorkerBuffLevel : UserData.MaxUpgradeLevel, ConfigModel.GetWorkerConfig(User.WorkerBuffLevel).WUpgradeNeedGold,
                () => Site.UpgradeWorkerBuff(free: false)),
        ];
        var open = offers.Where(offer => offer.Level < UserData.MaxUpgradeLevel).ToList();
        if (open.Count == 0) return false;
        var (_, price, buy) = open.MinBy(offer => offer.Price, Comparer<BigNumber>.Create((a, b) => a.CompareTo(b)));
        if (price.CompareTo(User.GetGold()) > 0) return false;
        buy();
        return true;
    }
}
