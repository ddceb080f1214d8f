/*
 * Runs a camera with a CameraBrain through scenes of virtual cameras and checks where it ends up
 * after a set time. The constructor builds the real camera, each test adds virtual ones and lets
 * frames pass, and AssertShot compares position and field of view. As a blend lasts one second
 * here, the seconds run are also the share of the blend that is done.
 */
namespace Brickyard.Tests;

public sealed class CameraBrainTests : EngineTest
{
    private readonly Camera camera;

    public CameraBrainTests() => camera = new SceneObject().With(new CameraBrain { BlendSeconds = 1 }).Add<Camera>();

    [Fact]
    public void CutsToTheFirstBlendsToTheLatestAndTurnsBackWithoutAJump()
    {
        new SceneObject().At(10, 0, 0).Add(new VirtualCamera { FieldOfView = 40 });
        RunFrames();
        AssertShot(10, 40);
        VirtualCamera second = new SceneObject().At(30, 0, 0).Add(new VirtualCamera { FieldOfView = 80 });
        // Sampled a quarter of the way, where a blend that ran the wrong way would stand at three quarters.
        RunSeconds(0.25f);
        AssertShot(15, 50);
        // The way back starts from the shot in between, not from the second camera. From 15 and 50
        // a quarter of the way to 10 and 40 is 13.75 and 47.5; a jump to 30 first would give 25.
        second.SceneObject.SetActive(false);
        RunSeconds(0.25f);
        AssertShot(13.75f, 47.5f);
        RunSeconds(0.8f);
        AssertShot(10, 40);
    }

    /// <summary>
    /// From 340 to 40 the short way is 60 degrees through 0. Half way in time InQuad has covered a
    /// quarter, 340 + 15 = 355, and OutQuad three quarters, 340 + 45 = 385, which reads as 25.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 10)]
    [InlineData(Ease.InQuad, 355)]
    [InlineData(Ease.OutQuad, 25)]
    public void HalfWayThroughAGlideTheHeadingHasComeTheShortWayAsFarAsItsEaseSays(Ease ease, float heading)
    {
        camera.Require<CameraBrain>().BlendEase = ease;
        new SceneObject().Turned(0, 340, 0).Add<VirtualCamera>();
        RunFrames();
        new SceneObject().Turned(0, 40, 0).Add<VirtualCamera>();
        RunSeconds(0.5f);
        Assert.Equal(heading, camera.Transform.EulerAngles.Y, 0.1f);
    }

    [Fact]
    public void FollowsInTheSameFrameAndStaysPutWhenTheTargetIsGone()
    {
        Transform target = new SceneObject().Turned(0, 90, 0).Transform;
        new SceneObject().Add(new VirtualCamera { Follow = target, LookAt = target, FollowOffset = new(0, 0, -5), TurnsWithTarget = true });
        // The target's turn of 90 degrees swings the offset from -5 along z to -5 along x, so a
        // shot at 10 means the target stood at 15. A camera one frame behind this late tween would
        // miss that.
        target.TweenPosition(new Vector3(20, 0, 0), 1).Late();
        RunSeconds(0.5f);
        target.SceneObject.Destroy();
        AssertShot(10, 60);
        RunSeconds(0.5f);
        AssertShot(10, 60);
        AssertNear(Vector3.Right, camera.Transform.Forward);
    }

    /// <summary>
    /// The size on screen stays the same if distance * tan(half the angle) does. The offset of 10
    /// is meant for 60 degrees, so 90 gives 10 * tan(30) / tan(45) = 5.774.
    /// </summary>
    [Theory]
    [InlineData(60, 10)]
    [InlineData(90, 5.774f)]
    [InlineData(40, 15.863f)]
    public void KeepsWhatItFollowsTheSameSizeWhenItsFieldOfViewIsHeldToOne(float fieldOfView, float distance)
    {
        Transform target = new SceneObject().Transform;
        new SceneObject()
            .Add(new VirtualCamera { Follow = target, FollowOffset = new(-10, 0, 0), OffsetFieldOfView = 60, FieldOfView = fieldOfView });
        RunFrames();
        AssertShot(-distance, fieldOfView);
    }

    private void AssertShot(float x, float fieldOfView)
    {
        AssertNear(new Vector3(x, 0, 0), camera.Transform.Position);
        Assert.Equal(fieldOfView, camera.FieldOfView, 0.01f);
    }
}
