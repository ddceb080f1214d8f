/*
 * Owns the timers, worker figures and paid upgrades for one stay at a building. HomeController
 * creates it on entering home, drives it through UpdateGame at each fixed step while GameStatus is
 * not paused, and calls FinishABrick as bricks land. WorkerCount and WorkerSpeed are copies worked
 * out from UserData, so whatever changes the levels or the crew there must call the matching
 * update method afterwards.
 */
namespace Brickyard;

/// <summary>The rules of the building being played: its crew, the level timer and the upgrades. Each home entry makes a new one.</summary>
public sealed partial class BuildGame
{
    private const int LevelsPerVideo = 3;

    public BuildGame(UserData user, BuildingData building, BuffData buff)
    {
        (User, Building, Buff) = (user, building, buff);
        // The record holds whole seconds, so a timer saved as 42 resumes at 42.0.
        UserUpgradeTimer = user.UpgradeTimer;
        UpdateWorkerCount();
        UpdateWorkerSpeed();
        if (user.DoubleBuffTime > 0) ResumeDoubleEarning(user.DoubleBuffTime);
    }

    public UserData User { get; }

    public BuildingData Building { get; }

    public BuffData Buff { get; }

    /// <summary>Seconds towards the next level-up, which is offered at <see cref="ConfigModel.USER_UPGRADE_TIME"/>.</summary>
    public float UserUpgradeTimer { get; private set; }

    /// <summary>Before any boost.</summary>
    public float WorkerSpeed { get; private set; }

    public int WorkerCount { get; private set; }

    public void UpdateGame(float dt)
    {
        if (!HomeController.Instance.PauseBuilding)
        {
            UserUpgradeTimer += dt;
            // Saves only when the whole second changes: going from 41.99 to 42.01 stores 42, and
            // the steps up to 43 store nothing.
            if ((int)UserUpgradeTimer != User.UpgradeTimer) User.SaveUserUpgradeTimer((int)UserUpgradeTimer);
            UserUpgradeTimer = MathF.Min(UserUpgradeTimer, ConfigModel.USER_UPGRADE_TIME);
        }

        // Runs even while the hub holds the level timer above.
        UpdateBoosts(dt);
    }

    /// <returns>True for the brick that finishes the building.</returns>
    public bool FinishABrick()
    {
        // An ordinary brick leaves the ad boosts alone; the last one clears all three.
        if (!Building.BrickCounterAdd()) return false;
        (AdSpeedBuff, AdGoldBrickBuff, AdSupermanBuff) = (false, false, Superman.NoKind);
        return true;
    }

    public void UpdateWorkerCount() => WorkerCount = User.TotalWorkerCount;

    /// <summary>
    /// Both levels are summed before the lookup: 2 extra and 3 bought ask for the speed of level 5.
    /// </summary>
    public void UpdateWorkerSpeed() => WorkerSpeed = ConfigModel.GetWorkerSpeed(User.ExtSpeedBuffLevel + User.SpeedBuffLevel);

    public void UpgradeUser()
    {
        User.ChangeLevel();
        UserUpgradeTimer = 0;
        UMManager.Instance.ReportKuaishouEvent(KuaishouEvent.LevelUp);
    }

    public void UpgradeWorkerSpeedBuff(bool isFree)
    {
        // The price is read at the present level, before the upgrade raises it. A free upgrade
        // skips TryPay, so it neither costs gold nor reports spending.
        if (!isFree && !TryPay(ConfigModel.GetSpeedConfig(User.SpeedBuffLevel).SUpgradeNeedGold, reportedItem: "3")) return;
        ClickBuffOn();
        User.UpgradeSpeedBuff(isFree ? LevelsPerVideo : 1);
        UpdateWorkerSpeed();
    }

    public void UpgradeEarnBuff(bool isFree)
    {
        if (!isFree && !TryPay(ConfigModel.GetEarnConfig(User.EarningBuffLevel).EUpgradeNeedGold, reportedItem: "1")) return;
        // No cached figure needs refreshing here, because BrickFinish reads the earning level for
        // each brick.
        User.UpgradeEarnBuff(isFree ? LevelsPerVideo : 1);
    }

    /// <summary>At the building's limit of workers it adds nothing, paid or not: the caller does not offer it there.</summary>
    public void UpgradeWorkerBuff(bool free)
    {
        if (!free && !TryPay(ConfigModel.GetWorkerConfig(User.WorkerBuffLevel).WUpgradeNeedGold, reportedItem: "2")) return;
        if (User.TotalWorkerCount < GameData.Instance.MapCtr.GetUserAtBConfigData().MaxWorkers)
        {
            // A free upgrade also adds a single worker; LevelsPerVideo applies to speed and
            // earnings only.
            User.UpgradeWorkerBuff();
            User.ChangeWorkerCount(User.TotalWorkerCount + 1);
        }

        UpdateWorkerCount();
        TaskCreater.UpgradeWorker(User.WorkerBuffLevel);
    }

    private bool TryPay(BigNumber price, string reportedItem)
    {
        // Having exactly the price is enough: 50 gold buys an upgrade costing 50. A refusal
        // returns before anything is taken or reported.
        if (price.CompareTo(User.GetGold()) > 0) return false;
        User.SubtractGold(price);
        string amount = NumUtils.ToLongIntString(price);
        UMManager.Instance.ReportKuaishouEvent(KuaishouEvent.ItemFlow, amount, "0", reportedItem);
        UMManager.Instance.ReportKuaishouEvent(KuaishouEvent.MoneyFlow, amount, "0", reportedItem);
        return true;
    }
}
