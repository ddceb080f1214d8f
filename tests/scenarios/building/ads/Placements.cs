/*
 * Each entry of the table describes one rewarded offer as three steps that RewardedPlacementTests
 * runs in order: reach the offer, press for the video, and compare the paid count with the one
 * taken before. The test gets only a name and finds the entry again through Named. Entries that
 * depend on saved progress write it to the store before they enter the game, so that the run
 * starts from it.
 */
using static Brickyard.Scenarios.HomeProbe;

namespace Brickyard.Scenarios;

/// <summary>The rewarded placements that play reaches, each with its way in and its count of rewards.</summary>
internal static class Placements
{
    private const string ToolBuild = WorkshopRoute.Window;

    /// <summary>
    /// Paid has to rise by exactly one for each reward, whatever the game itself counts. Some
    /// entries count logged events; others scale a balance, so 30 diamonds or 1800 of offline build
    /// time make 1. The free flight entry starts from 3 saved flights and subtracts them, so a
    /// fourth flight reads as 1.
    /// </summary>
    public static readonly Placement[] All =
    [
        new("buff offer", game => { game.EnterAsVeteran(); game.Until("AdBuff/ClickView", 60); },
            game => game.TapWhenReady("AdBuff/ClickView"), game => game.Events.Count(name => name == $"AD_{Offers.BuffType}")),
        new(nameof(AdTypes.FreeDiamond), game => game.EnterAsVeteran(),
            game => GameData.Instance.IAPCtr.ClickButton("002", null), _ => GameData.Instance.Buff.Diamond / 30),
        new(nameof(AdTypes.TemWorkerSpeedup), EnterCanteen,
            game => game.TapWhenReady(CanteenRoute.SpeedUp), game => game.Events.Count(name => name == "TemWorkerSpeedupSuccess")),
        new(nameof(AdTypes.TemAddSeat), game => { EnterCanteen(game); game.TapSeatSpot(); },
            game => game.TapWhenReady(CanteenRoute.SeatsVideo), _ => GameData.Instance.TemWkGame.AddSeatTimes),
        new(nameof(AdTypes.TemFreeGo), game => { SaveCanteen(game, seats: 15, flights: 3); EnterCanteen(game); },
            game => game.TapWhenReady(CanteenRoute.Send), _ => GameData.Instance.TemWkGame.TemFlightTimes - 3),
        new(nameof(AdTypes.TemMulWorker), game => { SaveCanteen(game, seats: 15, flights: 0); game.EnterAsVeteran(); },
            game => game.TapWhenReady("TemOfflineWidget/Card/AdButton"), game => game.Events.Count(name => name == "TemOfflineADSuccess")),
        new(nameof(AdTypes.ToolBuildSpeedUp), EnterWorkshop,
            game => game.TapWhenReady($"{ToolBuild}/Top/AdBuff/ClickView"), game =>
                game.Events.Count(name => name == "AD_ToolBuildSpeedUp")),
        new(nameof(AdTypes.ToolOfflineBuild), EnterWorkshop,
            game => game.TapWhenReady(WorkshopRoute.Offline), _ => GameData.Instance.UserToolData.AdOfflineBuildLeftTime / 1800),
        new(nameof(AdTypes.ToolBuildBGCoin), game =>
            { Store.SetText("UserTool0", """{"UserId":0,"BgPieceCreat":3}"""); EnterWorkshop(game); },
            game => game.TapWhenReady($"{WorkshopRoute.Coins}/Card/AdButton"), game => game.Events.Count(name => name == "Toolbuild3X")),
    ];

    /// <summary>By name: a scenario gets its arguments as text.</summary>
    public static TheoryData<string> Names => [.. All.Select(placement => placement.Name)];

    /// <summary>
    /// Single throws when a name is missing or occurs twice, so each entry needs a name of its own.
    /// </summary>
    public static Placement Named(string name) => All.Single(placement => placement.Name == name);

    /// <summary>The canteen's record of today.</summary>
    public static void SaveCanteen(Driver game, int seats, int flights) =>
        Store.SetText("TemWkData0", $$"""
            {"UserId":0,"DataDay":"{{game.Now:yyyy-MM-dd}}","DayEnable":true,"TemFinishWorkerCount":{{seats}},"TemFlightTimes":{{flights}},"AddSeatTimes":0}
            """);

    /// <summary>
    /// A canteen record has to be saved before this call, as the TemFreeGo entry does.
    /// </summary>
    private static void EnterCanteen(Driver game)
    {
        game.EnterAsVeteran();
        game.TapWhenReady(CanteenRoute.Button);
        // Callers act as soon as this returns, for example by tapping a seat spot, so the canteen
        // gets half a second first.
        game.Wait(0.5f);
    }

    private static void EnterWorkshop(Driver game)
    {
        // The veteran's save is written before the building is entered, here with QuietBuilding in
        // place of the plain EnterAsVeteran used for the canteen.
        game.SaveVeteran(QuietBuilding);
        game.EnterBuilding();
        game.EnterWorkshop();
        game.Wait(0.5f);
    }
}
