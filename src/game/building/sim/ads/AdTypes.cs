namespace Brickyard;

/// <summary>The places at which the building game shows an ad. Each value is a row of the ad table; each name is an analytics
/// name.</summary>
public enum AdTypes
{
    DoubleOutput = 0,
    SuperMan = 1,
    SpeedUp = 2,
    GoldBrick = 3,
    GoldReward = 4,
    FullScreenVideo = 5,
    DoubleOfflineReward = 6,
    ObsBox = 7,
    ObsTriangle = 8,
    Ornament = 9,
    MainScreenBanner = 10,
    DoubleSignin = 11,
    UnlockNewTool = 12,
    ToolBuildSpeedUp = 13,
    ToolBuildBGCoin = 14,
    WorkerADLvUp = 15,
    NewHandGift = 16,
    BrickCar = 17,
    TemWorkerSpeedup = 18,
    TemFreeGo = 19,
    TemAddSeat = 20,
    TemMulWorker = 21,
    ToolOfflineBuild = 22,
    RepairObj = 23,
    AutoRepair = 24,
    FreeDiamond = 25,

    /// <summary>No offer. It has no row.</summary>
    EmptyAd = 100,

    TheHulk = 200,
}
