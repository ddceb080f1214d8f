/*
 * Merges one box under scales with none, two, one or three negative factors and checks each
 * triangle of the result. An odd number of negative factors mirrors the box and turns its
 * triangles inside out unless the merge reverses their order; two amount to a half turn and must
 * not be reversed.
 */
using Brickyard.Content;

namespace Brickyard.Tests;

public sealed class MeshTests
{
    [Theory]
    [InlineData("as it is", 1, 1, 1)]
    [InlineData("mirrored across x", -1, 1, 1)]
    [InlineData("mirrored across y and z", 1, -1, -1)]
    [InlineData("mirrored through its middle", -2, -1, -0.5f)]
    public void MergedPartsKeepTheirFrontsOutsideHoweverTheyArePlaced(string placement, float x, float y, float z)
    {
        Vector3 middle = new(4, -2, 3);
        Mesh box = Shapes.Box(1, 1, 1).Mesh;
        Mesh merged = Mesh.Merge([(box, Pose.Matrix(middle, Quaternion.Euler(10, 30, 0), new Vector3(x, y, z)))]);

        for (int i = 0; i < merged.Indices.Length; i += 3)
        {
            Vector3 a = merged.Positions[merged.Indices[i]], b = merged.Positions[merged.Indices[i + 1]];
            Vector3 c = merged.Positions[merged.Indices[i + 2]];
            Vector3 front = Vector3.Cross(b - a, c - a);
            // The box is convex and centred on middle, so the way from there to a triangle's own
            // centre points outwards.
            Vector3 outward = (a + b + c) / 3 - middle;
            Assert.True(Vector3.Dot(front, outward) > 0, $"{placement}: triangle {i / 3} faces inwards.");
            Assert.True(
                Vector3.Dot(front, merged.Normals[merged.Indices[i]]) > 0, $"{placement}: triangle {i / 3} faces against its normal.");
        }
    }
}
