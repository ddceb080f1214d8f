/*
 * Checks the meshes the shape builders make by arithmetic on their triangles. Solids pairs each
 * shape with a volume worked out by hand, and its keys feed the theory, so a new entry is tested
 * without further code. The volume and seam tests both rest on Facing, which turns three corners
 * into an area vector. The last test concerns sharing: figures dressed alike must hold the same
 * mesh object.
 */
using Brickyard.Content;

namespace Brickyard.Tests;

public class ShapeTests
{
    /// <summary>
    /// With 64 sides a flat-sided circle has about 0.16% less area than a true one, well inside the
    /// 1% the volumes are allowed.
    /// </summary>
    private const int Fine = 64;

    /// <summary>
    /// Volumes are sums of simple pieces. The bevelled box is a core of 1, six slabs of 0.5, twelve
    /// edge prisms of 0.125 and eight corners of 1/48.
    /// </summary>
    private static readonly Dictionary<string, (Func<Shape> Make, float Volume)> Solids = new()
    {
        ["box"] = (() => Shapes.Box(1, 2, 3), 6),
        ["bevelled box"] = (() => Shapes.RoundedBox(2, 2, 2, 0.5f), 1 + 3 + 1.5f + 1 / 6f),
        ["rounded box"] = (() => Shapes.RoundedBox(2, 2, 2, 0.5f, detail: 9), 1 + 3 + MathF.PI * (0.75f + 1 / 6f)),
        ["sphere"] = (() => Shapes.Sphere(1, Fine), MathF.PI * 4 / 3),
        ["capsule"] = (() => Shapes.Capsule(1, 5, Fine), MathF.PI * (3 + 4 / 3f)),
        ["cone"] = (() => Shapes.Cone(1, 3, sides: Fine), MathF.PI),
        ["torus"] = (() => Shapes.Torus(2, 0.5f, Fine, Fine), MathF.PI * MathF.PI),
        ["tube"] = (() => Shapes.Tube([Vector3.Zero, Vector3.Down, Vector3.Down * 2], 1, Fine), MathF.Tau),
        ["concave, clockwise"] = (() => Shapes.Extrude([new(0, 0), new(0, 3), new(1, 3), new(1, 1), new(3, 1), new(3, 0)], 2), 10),
        ["holes in line"] =
            (() => Shapes.Extrude(Outlines.Rectangle(8, 4), 1, Square(-2, 0), Square(0, 0), Square(2, 0), Square(0, 1.2f)), 28),
        ["mirrored"] = (() => Shapes.Wedge(2, 1, 1).Move(3, 0, 0).Pair(), 2),
        ["stretched"] = (() => Shapes.Sphere(1, Fine).Turn(30, 40, 0).Scale(3, 1, 0.5f).Smooth(), MathF.Tau),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    // A gap, an overlap or a face turned inward each changes the volume, and the more so far from the origin.
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutward(string name)
    {
        Shape shape = Solids[name].Make().Move(5, 7, 9);
        var triangles = shape.Indices.Select(index => shape.Vertices[index]).Chunk(3).ToList();

        // Each triangle and the origin span a signed tetrahedron; the dot product is six times its
        // volume, hence the division.
        double volume = triangles.Sum(corners => (double)Vector3.Dot(corners[0].Position, Facing(corners))) / 6;

        Assert.Equal(Solids[name].Volume, volume, tolerance: Solids[name].Volume * 0.01);
        Assert.All(triangles, corners => Assert.All(corners, corner => Assert.True(Vector3.Dot(corner.Normal, Facing(corners)) > 0)));
    }

    [Fact]
    public void RougheningOpensNoSeams()
    {
        // The area vectors of a closed surface cancel out, so a seam whose two sides moved apart
        // would leave a remainder.
        Shape rock = Shapes.Sphere(1, 8).Roughen(0.3f, seed: 4);

        Vector3 area = rock.Indices.Select(index => rock.Vertices[index]).Chunk(3).Select(Facing).Aggregate(Vector3.Add);

        Assert.Equal(0, area.Length(), tolerance: 1e-3);
    }

    [Fact]
    public void FiguresInEqualOutfitsShareTheirMeshes()
    {
        Mesh? HeadOf(Outfit outfit) => Template.Build(() => Figure.Of("Figure", outfit)).Child(Figure.Head).Require<MeshRenderer>().Mesh;

        Assert.Same(HeadOf(Outfit.Townsfolk(3)), HeadOf(Outfit.Townsfolk(3)));
        Assert.NotSame(HeadOf(Outfit.Townsfolk(3)), HeadOf(Outfit.Townsfolk(4)));
    }

    private static Vector2[] Square(float x, float y) => Outlines.Rectangle(1, 1).Shifted(x, y);

    /// <summary>
    /// The length is twice the triangle's area, and the order of the corners decides the side it
    /// points to.
    /// </summary>
    private static Vector3 Facing(Vertex[] corners) =>
        Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
}
