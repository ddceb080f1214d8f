/*
 * Checks two developer components by running frames and reading the result from a transform or a
 * material.
 */
namespace Brickyard.Tests;

public class DeveloperComponentTests : CoreTest
{
    [Fact]
    public void TheCubeStopsOnceItHasPassedTheMirrorOfItsStart()
    {
        SimpleCube cube = new SceneObject().With(new Body { Kinematic = true }).Add<SimpleCube>();
        cube.InitInfo(0, new Vector3(5, 0, 0));
        cube.NotifyMove();
        RunSeconds(6);
        // The cube starts at 5, so the mirror is at -5; it may overshoot by the last step but no
        // further.
        Assert.InRange(cube.Transform.Position.X, -5.2f, -5);
    }

    [Fact]
    public void TheDissolveDriverRecordsAStrokeForEachKeyUpToTen()
    {
        Transform from = new SceneObject().At(1, 2, 0).Transform;
        Transform to = new SceneObject().At(3, 4, 0).Transform;
        var material = new Material();
        new SceneObject().Add(new DissolveControl { start = from, end = to, startA = to, endB = from, dissolveArea = to, mat = material });
        foreach (char key in "adxaaaaaaaaaa")
        {
            Keyboard.Feed(key);
            RunFrames(2);
        }
        Assert.Equal(10, material.Get<int>("_DissolvePosCount"));
        // A stroke packs the x and y of both ends: "a" draws from start to end, "d" from startA to
        // endB, which are swapped here.
        Assert.Equal([new(1, 2, 3, 4), new(3, 4, 1, 2), new(1, 2, 3, 4)], material.Get<Vector4[]>("_DissolvePos")![..3]);
    }
}
