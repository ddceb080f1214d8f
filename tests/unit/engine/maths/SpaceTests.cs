/*
 * Checks the conventions of space that other code relies on: the order and sense of Euler angles,
 * poses under a parent, and the way from screen to world and back. The rotation test takes random
 * whole degrees, the others fixed scenes.
 */
using CsCheck;

namespace Brickyard.Tests;

public sealed class SpaceTests : EngineTest
{
    /// <summary>
    /// Whole degrees make it likely that special angles such as 0, 90 and 360 come up at times.
    /// </summary>
    private static readonly Gen<Vector3> Angles =
        Gen.Select(Gen.Int[-360, 360], Gen.Int[-360, 360], Gen.Int[-360, 360], (x, y, z) => new Vector3(x, y, z));

    /// <summary>
    /// In the third case z turns forward about itself, x tips it straight down and y then leaves it
    /// there. Another order would let the 90 or the 45 swing it aside.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(90, 90, 45, 0, -1, 0)]
    public void EulerAnglesAreLeftHandedAndApplyZThenXThenY(float x, float y, float z, float forwardX, float forwardY, float forwardZ) =>
        AssertNear(new Vector3(forwardX, forwardY, forwardZ), Quaternion.Euler(x, y, z) * Vector3.Forward);

    [Fact]
    public void EulerAnglesReadBackAsTheSameRotationInRange() => Angles.Sample(angles =>
    {
        Quaternion rotation = Quaternion.Euler(angles);
        Vector3 read = rotation.EulerAngles;
        // Compares rotations, not angles, since different angles can mean the same turn.
        return Quaternion.Euler(read).Near(rotation) && Vector3.Clamp(read, Vector3.Zero, new Vector3(360)) == read
            && Quaternion.Look(rotation * Vector3.Forward, rotation * Vector3.Up).Near(rotation);
    });

    [Fact]
    public void ReparentingKeepsTheWorldPose()
    {
        Transform parent = new SceneObject().At(5, 1, -2).Turned(20, 70, 0).Scaled(2).Transform;
        Transform child = new SceneObject().At(1, 2, 3).Turned(0, 30, 10).Scaled(1, 2, 3).Transform;

        child.SetParent(parent);

        AssertNear(new Vector3(1, 2, 3), child.Position);
        AssertNear(new Vector3(0, 30, 10), child.EulerAngles, 0.01f);
        AssertNear(new Vector3(1, 2, 3), child.WorldScale);
        // The parent is scaled by 2, yet moving it by 1 must move the child by 1 and not 2.
        parent.Position += Vector3.Up;
        AssertNear(new Vector3(1, 3, 3), child.Position);
    }

    [Fact]
    public void AnInactiveCameraProjectsButIsNotTheMainOne()
    {
        Camera camera = new SceneObject().Tagged(Camera.MainTag).At(5000, 5000, 5000).Turned(30, 45, 0).Inactive().Add<Camera>();
        // Goes from a pixel to a point 20 along its ray and back to the pixel; the depth is
        // dropped before comparing. Half a pixel of tolerance leaves room for rounding at
        // coordinates of 5000.
        Vector3 point = camera.ScreenRay(new Vector2(200, 1500)).At(20);

        AssertNear(new Vector3(200, 1500, 0), camera.WorldToScreen(point).WithZ(0), 0.5f);
        Assert.Null(Camera.Main);
        camera.SceneObject.SetActive(true);
        Assert.Same(camera, Camera.Main);
    }
}
