namespace Brickyard;

// The named numbers and formulas of the building game. Times are in seconds.
public static partial class ConfigModel
{
    public const int USER_DEFAULT_ID = 0;
    public const int WORKER_NEED_LEVEL = 1;
    public const int BuildingCount = 5;

    // Places in the city's flat list of buildings.
    public const int TEMWORKER_UNLOCK_ATBUILDING = 0;
    public const int TOOL_UNLOCK_ATBUILDING = 1;

    public const int BASE_EARN_GOLD = 500;
    public const float USER_UPGRADE_TIME = 15;

    // What the boosts add to the speed factor and to the multiplier of a brick's pay.
    public const float CLICK_BUFF_MUL = 1;
    public const float AD_SPEED_BUFF_MUL = 1;
    public const int DOUBLEEARN_BUFF_RATIO = 2;
    public const int GOLDBRICK_BUFF_RATIO = 5;

    public const float CLICK_BUFF_TIME = 0.4f;
    public const int FIRST_DOUBLEEARNING_TIME = 300;
    public const int SECOND_DOUBLEEARNING_TIME = 900;

    /// <summary>Between two boost offers.</summary>
    public const float TIME_SPECIAL_ADBUFF_OUT = 20;

    /// <summary>How long an offer stays.</summary>
    public const float TIME_SPECIAL_ADBUFF_EXIT = 10;

    // Between two bricks of a flyer, and of the brick truck.
    public const float TIME_SUPERMAN_DURATION = 0.12f;
    public const float TIME_BRICKCAR_DURATION = 0.12f;

    public const int SIGNIN_AD_RATIO = 2;

    /// <summary>The tutorial step at which the first boost is offered, early and for free.</summary>
    public const int NEW_HAND_STEPS = 3;

    public const int TASKWORKERCOUNT = 3;
    public const int NEWHAND_GIFT_WORKER_COUNT = 2;

    /// <summary>World units a second.</summary>
    public static float BASE_WORKER_SPEED { get; set; } = 5;

    public static int REPLAY_START_WORKERCOUNT { get; set; } = 3;

    private const int GoldPerEarningLevel = 20;
    private const float SpeedPerLevel = 0.01f;
    private const float RewardShareOfPrices = 0.22f;

    public static string IOS_APPID => Settings.Current.PackageId;

    public static int GetEarnGold(int level) => BASE_EARN_GOLD + GoldPerEarningLevel * level;

    public static float GetWorkerSpeed(int level) => (1 + SpeedPerLevel * level) * BASE_WORKER_SPEED;

    /// <summary>The argument of <see cref="LoadUpgradeConfig"/> for the best tool that the player has forged.</summary>
    public static float WorkerPriceFactor(int maxToolId) => maxToolId switch { 0 => 0, 3 => 1.2f, _ => 1 };

    /// <summary>The unit of all rewards: a share of the three next upgrade prices, so that rewards keep pace with the game.</summary>
    public static BigNumber GetPlayerLevelUpGold(int speed, int earn, int worker) => GetObsGold(speed, earn, worker, 1);

    /// <inheritdoc cref="GetPlayerLevelUpGold(int, int, int)"/>
    public static BigNumber GetPlayerLevelUpGold(UserData user) =>
        GetPlayerLevelUpGold(user.SpeedBuffLevel, user.EarningBuffLevel, user.WorkerBuffLevel);

    public static BigNumber GetObsGold(int speed, int earn, int worker, int ratio)
    {
        BigNumber gold = GetSpeedConfig(speed).SUpgradeNeedGold.Clone();
        gold.Add(GetEarnConfig(earn).EUpgradeNeedGold);
        gold.Add(GetWorkerConfig(worker).WUpgradeNeedGold);
        gold.Multiple(ratio * RewardShareOfPrices);
        return gold;
    }
}
