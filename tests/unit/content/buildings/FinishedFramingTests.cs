using Brickyard.Content.Buildings;

namespace Brickyard.Tests;

/// <summary>The camera under a rig tipped for the work and turned by a drag, as the site's scene has it.</summary>
public class FinishedFramingTests : EngineTest
{
    private const float Tilt = 18, Yaw = 30;

    private static readonly Vector3 Building = new(0, 30, -40), Finished = new(0, 20, -28), Review = new(0, 18, -25);

    private readonly Transform rig, camera;

    public FinishedFramingTests()
    {
        rig = Template.Place(() => new SceneObject("Rig").Turned(Tilt, Yaw, 0).Children(new SceneObject("Camera").At(Building)
            .With(new WorkFraming { Stands = [[Building + Vector3.Back, Building, Building + Vector3.Back]], Reach = 20 })
            .With(new FinishedFraming { Finished = Finished, Review = Review }))).Transform;
        camera = rig.Children[0];
    }

    [Fact]
    public void ReviewPutsTheCameraAtItsPlaceAndTheRigLevelAtOnce()
    {
        EventCenter.Broadcast(EGameEvent.review_Enter);
        AssertNear(Review, camera.LocalPosition);
        AssertNear(new Vector3(0, Yaw, 0), rig.LocalEulerAngles);
    }

    /// <summary>
    /// The finish of the last building of a world comes with the welcome to the next, which stops the game's clock. The finished
    /// building circles under the camera as it moves in: the turn is left to the circling.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void AFinishMovesTheCameraInAndLevelsTheRigWhateverTheClock(float scale)
    {
        Clock.Scale = scale;
        EventCenter.Broadcast(EGameEvent.home_BuildFinish);
        RunSeconds(0.6f);
        Assert.InRange(camera.LocalPosition.Z, Building.Z + 1, Finished.Z - 1);
        Assert.InRange(rig.LocalEulerAngles.X, 1, Tilt - 1);

        rig.TurnInWorld(new Vector3(0, 20, 0));
        RunSeconds(1.4f);
        rig.TurnInWorld(new Vector3(0, 20, 0));
        RunFrames();
        AssertNear(Finished, camera.LocalPosition);
        AssertNear(new Vector3(0, Maths.Repeat(Yaw + 40, 360), 0), rig.LocalEulerAngles);
    }

    /// <summary>Two stages of the building, each seen from one turn only; the rig's own turn is outside their reach.</summary>
    [Fact]
    public void TheCameraDrawsBackAsTheBuildingGrowsAndHoldsStillWhileItFliesToAnOrnament()
    {
        Vector3 low = new(0, 10, -14), high = new(0, 16, -22);
        float share = 0;
        Transform growing = Template.Place(() => new SceneObject("Growing").Turned(Tilt, Yaw, 0).Children(new SceneObject("Camera")
            .With(new WorkFraming { Stands = [[low], [high]], Reach = 20, Laid = () => share }))).Transform.Children[0];

        foreach ((float laid, Vector3 stand) in ((float, Vector3)[])[(0, low), (0.25f, (low + high) / 2), (0.5f, high), (1, high)])
        {
            share = laid;
            RunFrames();
            AssertNear(stand, growing.LocalPosition);
        }

        EventCenter.Broadcast(EGameEvent.home_CameraLookPos, true, Vector3.Zero, Vector3.One);
        share = 0;
        RunFrames();
        AssertNear(high, growing.LocalPosition);
        EventCenter.Broadcast(EGameEvent.home_CameraLookPos, false, Vector3.Zero, Vector3.Zero);
        RunFrames();
        AssertNear(high, growing.LocalPosition);
        RunSeconds(CameraDraw.FlyBackSeconds + 0.2f);
        AssertNear(low, growing.LocalPosition);
        growing.Parent!.SceneObject.DestroyNow();
    }

    public override void Dispose()
    {
        rig.SceneObject.DestroyNow();
        base.Dispose();
    }
}
