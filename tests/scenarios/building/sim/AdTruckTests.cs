/*
 * Follows the brick truck from its arrival to its departure, once tapped and once left alone. Each
 * scenario enters the site, sets the switch in BMSConfig to 1 and waits for the bubble. It then
 * keeps hold of the truck component, whose CarWorking and CarFinish flags mark the later stages.
 */
using static Brickyard.Scenarios.HomeProbe;
using static Brickyard.Scenarios.SiteProbe;

namespace Brickyard.Scenarios;

/// <summary>The brick truck, which only its switch brings: no setting of the game turns it on.</summary>
public class AdTruckTests
{
    private const string Bubble = "AdBrickCarUI/View";

    private static ADBrickCar Truck => Scenes.FindComponent<ADBrickCar>()!;

    [Fact]
    public void ATappedTruckUnloadsABrickEveryTickForItsTimeAndThenDrivesOff() => Scenario.Play(game =>
    {
        game.EnterSite(QuietBuilding, 0);
        ConfigModel.BMSConfig.ADBrickCar = 1;
        game.Until(Bubble, 75);
        Assert.Contains("Show_BrickCar", game.Events);

        ADBrickCar truck = Truck;
        int before = Laid.FinishBrickCount;
        // The world position of the bricks is projected to the screen, so the tap lands on them
        // wherever the camera stands.
        Vector3 point = Camera.Main!.WorldToScreen(truck.brickPos.Position);
        game.Tap(point.X, point.Y);
        game.Until(() => truck.CarWorking, 10);
        Assert.False(game.Showing(Bubble));

        float unloading = game.Until(() => !truck.CarWorking, 60);
        int seconds = ConfigModel.GetAdConfig((int)AdTypes.BrickCar).BuffLastTime;
        Assert.InRange(unloading, seconds - 0.2f, seconds + 0.2f);
        game.Until(() => truck.CarFinish, 30);
        game.Wait(1);
        // Unloading time divided by the tick length gives the expected bricks. With 30 seconds and
        // a tick of 0.5, that is 60, and 54 to 90 would pass.
        Assert.InRange(Laid.FinishBrickCount - before, 0.9f * seconds / ConfigModel.TIME_BRICKCAR_DURATION,
            1.5f * seconds / ConfigModel.TIME_BRICKCAR_DURATION);
        Assert.Empty(game.Problems);
    });

    [Fact]
    public void AnUntouchedTruckLeavesAfterItsWaitAndNoneComesWithTheSwitchOff() => Scenario.Play(game =>
    {
        game.EnterSite(QuietBuilding, 0);
        game.Wait(65);
        Assert.Null(Scenes.FindComponent<ADBrickCar>());

        ConfigModel.BMSConfig.ADBrickCar = 1;
        game.Until(Bubble, 75);
        ADBrickCar truck = Truck;
        float waited = game.Until(() => !game.Showing(Bubble), 40);
        Assert.InRange(waited, 24, 26.5f);
        game.Until(() => truck.CarFinish, 30);
        Assert.Empty(game.Problems);
    });
}
