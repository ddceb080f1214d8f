/*
 * Checks what survives an interruption on the construction site: a load while the last brick is in
 * the air, and a camera flight that starts before the previous one has ended. Both scenarios drive
 * the game through its controller or broadcast events, then compare counts or camera positions.
 */
using Brickyard.Content.Buildings;
using static Brickyard.Scenarios.SiteProbe;

namespace Brickyard.Scenarios;

public class LeavingTests
{
    [Fact]
    public void TheLastBrickInFlightWhenThePlayerLeavesIsLaidAgainAndStillUnlocksTheNext() => Scenario.Play(game =>
    {
        int total = BuildingPlan.Of(0).BrickCount;
        game.EnterSite(0, total - 1, workers: 3);
        game.Until(() => StandingBricks() == total);
        // The standing bricks already include the one in flight, while the stored count is still
        // one short. Leaving at this moment is what the test is about.
        Assert.Equal(total - 1, Laid.FinishBrickCount);
        HomeController.Instance.ChangeBuilding();
        game.AwaitLoading();
        game.Wait(1);
        Assert.Equal((total - 1, false), (Laid.FinishBrickCount, Laid.BuildingFinish));

        game.Until(() => Laid.BuildingFinish);
        Assert.False(GameData.Instance.MapCtr.BuildingDatas[1].Lock);
    });

    [Fact]
    public void ASecondFlightToAnOrnamentDuringTheFlightBackStillEndsAtHomeAndFreesTheDragWithinItsLimits() => Scenario.Play(game =>
    {
        game.EnterSite(2, 10);
        var rig = Scenes.FindComponent<CameraDraw>()!;
        Transform camera = rig.GetInChildren<Camera>()!.Transform;
        Vector3 home = camera.Position;
        void Fly(bool forward, float x) =>
            EventCenter.Broadcast(EGameEvent.home_CameraLookPos, forward, Vector3.Zero, new Vector3(x, 3, -8));

        Fly(forward: true, 4);
        game.Wait(1);
        Fly(forward: false, 0);
        // After only 0.2 seconds the camera is still on its way back, so a home position taken now
        // would be wrong.
        game.Wait(0.2f);
        Fly(forward: true, -4);
        game.Wait(1);
        Fly(forward: false, 0);
        game.Wait(1);
        Assert.True(Vector3.Distance(home, camera.Position) < 0.01f, $"The camera ended at {camera.Position}, not at {home}.");

        // The signed difference turns an Euler angle of 340 into -20.
        float Yaw() => Maths.DeltaAngle(0, rig.Transform.LocalEulerAngles.Y);
        EventCenter.Broadcast(EGameEvent.home_CameraDrag, new Vector2(5, 0));
        Assert.Equal(2, Yaw(), 0.01f);

        // However far the drag goes, the view turns at most twenty degrees each way.
        for (int drag = 0; drag < 15; drag++) EventCenter.Broadcast(EGameEvent.home_CameraDrag, new Vector2(5, 0));
        // Sixteen drags of 2 degrees would make 32, but the view stops at 20. Thirty drags back
        // would then reach -40, and it stops at -20.
        Assert.Equal(20, Yaw(), 0.01f);
        for (int drag = 0; drag < 30; drag++) EventCenter.Broadcast(EGameEvent.home_CameraDrag, new Vector2(-5, 0));
        Assert.Equal(-20, Yaw(), 0.01f);
    });
}
