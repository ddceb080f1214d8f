namespace Brickyard.Content;

public static partial class Shapes
{
    /// <summary>An outline in the xy plane, thickened along z. It may be concave and run either way round; holes lie inside it.</summary>
    public static Shape Extrude(IReadOnlyList<Vector2> outline, float depth, params IReadOnlyList<Vector2>[] holes)
    {
        var builder = new ShapeBuilder();
        Vector2[] rim = Triangulator.Wound(outline, anticlockwise: true);
        foreach (Vector2[] loop in holes.Select(hole => Triangulator.Wound(hole, anticlockwise: false)).Prepend(rim))
        {
            for (int i = 0; i < loop.Length; i++)
            {
                int edge = i;
                builder.Grid(1, 1, (end, side) => (
                    loop[(edge + end) % loop.Length].WithZ(depth * (side - 0.5f)),
                    EdgeNormal(loop, edge, end, closed: true, CreaseDegrees - 10).WithZ(0)));
            }
        }

        Shape front = Cutout(outline, holes).Move(0, 0, -depth / 2);
        return builder.ToShape() + front + front.Scale(1, 1, -1);
    }

    /// <summary>An outline in the xy plane with no thickness, seen only from -z.</summary>
    public static Shape Cutout(IReadOnlyList<Vector2> outline, params IReadOnlyList<Vector2>[] holes)
    {
        var builder = new ShapeBuilder();
        foreach ((Vector2 a, Vector2 b, Vector2 c) in Triangulator.Fill(outline, holes))
            builder.Face(Vector3.Back, a.WithZ(0), b.WithZ(0), c.WithZ(0));
        return builder.ToShape();
    }

    /// <summary>An outline of (x, z) points laid on the ground, facing up.</summary>
    public static Shape Patch(IReadOnlyList<Vector2> outline, params IReadOnlyList<Vector2>[] holes) =>
        Cutout(outline, holes).Turn(90, 0, 0);
}
