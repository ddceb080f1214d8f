/*
 * Checks by counting triangles that Bricks.Merge leaves out faces hidden between touching bricks
 * and joins open faces that lie in line. Both tests place boxes in a simple row and then turn the
 * whole row by one shared matrix, so the merge has to find touching faces that do not lie along
 * the world's axes.
 */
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
        // Bricks are 2 wide and placed by their middles, so a second one at x = 2 touches and one
        // at 2.1 does not. Across the joint the upper brick loses its underside, which two tops
        // cover together, while each top is half open and stays: 2 + 1 = 3.
        Matrix4x4 turned = Pose.Matrix(new Vector3(7, 3, -5), Quaternion.Euler(20, 35, 0), Vector3.One);
        (Mesh, Matrix4x4) Brick(float x, float y, float height) =>
            (Cube, Pose.Matrix(new Vector3(x, y, 0), Quaternion.Identity, new Vector3(2, height, 1)) * turned);
        (Mesh, Matrix4x4)[] bricks =
            [Brick(0, 0, 1), Brick(secondX, 0, secondHeight), .. Enumerable.Repeat(Brick(secondX / 2, 1, 1), onTop)];

        // A cube's face is two triangles, hence the halving.
        int dropped = (bricks.Length * Cube.TriangleCount - Bricks.Merge(bricks).TriangleCount) / 2;

        Assert.True(dropped == hiddenFaces, $"{layout}: {dropped} faces were dropped.");
    }

    [Theory]
    [InlineData("end to end", 1f, 12)]
    [InlineData("apart", 1.5f, 36)]
    public void OpenFacesOfBoxesEndToEndBecomeOne(string layout, float step, int triangles)
    {
        // A box whose u runs along one axis of each face, as the bricks' own does.
        Mesh brick = Shapes.Box(1, 1, 1).ToMesh(vertex => new Vector2(
            vertex.Normal.X != 0 ? vertex.Position.Z + 0.5f : vertex.Position.X + 0.5f, vertex.Normal.Y != 0 ? vertex.Position.Z
                + 0.5f : vertex.Position.Y + 0.5f));
        Matrix4x4 turned = Pose.Matrix(new Vector3(7, 3, -5), Quaternion.Euler(0, 35, 0), new Vector3(2, 1, 1));
        // The step is applied before the scale of 2, so it counts in box lengths: 1 touches and
        // 1.5 leaves a gap. Joined, three boxes have the 12 triangles of one.
        Mesh merged = Bricks.Merge(Enumerable.Range(0, 3)
            .Select(i => (brick, Pose.Matrix(new Vector3(i * step, 0, 0), Quaternion.Identity, Vector3.One) * turned)));

        Assert.True(merged.TriangleCount == triangles, $"{layout}: {merged.TriangleCount} triangles.");
        float longest = merged.Uvs.Max(uv => uv.X);
        // Joining must add the u of the three boxes up to 3, or the texture would be stretched
        // over the long face.
        Assert.Equal(step == 1 ? 3 : 1, longest);
        Assert.All(merged.Uvs, uv => Assert.True(uv.Y is >= 2 or <= 1, "A joined face's v is lifted by a whole row."));
    }
}
