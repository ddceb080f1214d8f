using Brickyard.Content;

namespace Brickyard.Tests;

public sealed class BricksTests
{
    private static readonly Mesh Cube = Shapes.Box(1, 1, 1).Mesh;

    [Theory]
    [InlineData("side by side", 2, 1, 0, 2)]
    [InlineData("a gap between", 2.1f, 1, 0, 0)]
    [InlineData("one across the joint of two", 2, 1, 1, 3)]
    [InlineData("one across a gap", 2.6f, 1, 1, 0)]
    [InlineData("a low one leaves the high one's face", 2, 0.5f, 0, 1)]
    public void MergingDropsOnlyTheFacesThatAreWhollyHidden(string layout, float secondX, float secondHeight, int onTop, int hiddenFaces)
    {
        Matrix4x4 turned = Pose.Matrix(new Vector3(7, 3, -5), Quaternion.Euler(20, 35, 0), Vector3.One);
        (Mesh, Matrix4x4) Brick(float x, float y, float height) =>
            (Cube, Pose.Matrix(new Vector3(x, y, 0), Quaternion.Identity, new Vector3(2, height, 1)) * turned);
        (Mesh, Matrix4x4)[] bricks =
            [Brick(0, 0, 1), Brick(secondX, 0, secondHeight), .. Enumerable.Repeat(Brick(secondX / 2, 1, 1), onTop)];

        int dropped = (bricks.Length * Cube.TriangleCount - Bricks.Merge(bricks).TriangleCount) / 2;

        Assert.True(dropped == hiddenFaces, $"{layout}: {dropped} faces were dropped.");
    }
}
