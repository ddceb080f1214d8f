using System.Globalization;

namespace Brickyard.Content.Fit;

/// <summary>
/// The brickwork of a fit wall, as one box for each stretch that runs unbroken up several courses. The shader draws the joints,
/// the stagger and each brick's shade from the box's texture coordinates, so a wall is about a hundred triangles, not fifteen hundred.
/// </summary>
internal static class WallBricks
{
    public const float Course = 0.25f;
    public const float Depth = 0.4f;

    private const float BrickLength = 0.7f;
    private const float Mortar = 0.035f;

    /// <summary>The stone cap stands this much proud of the wall, above and to either side.</summary>
    public const float CapOverhang = 0.04f;

    /// <summary>
    /// Courses of the cap are counted from this far down, which tells the shader to leave the stone unshaded; even numbers keep their
    /// stagger. Seen from the front the gaps between the stones are in shadow; seen from above, the mortar shows in them.
    /// </summary>
    private const float CapCourses = -100, CapTopCourses = -200;

    // Where an end face of the cap takes its stone's shade from: just inside it, so that a cut close to a joint is not all mortar.
    private const float EndInset = 0.05f;

    private static readonly Color Red = Palette.Brick, Cap = Color.Hex(0xC9C3CF), MortarColor = Color.Hex(0xEDE0C8).Shade(0.92f);

    /// <summary>u runs along a course in brick lengths from the wall's left edge; v counts courses upward.</summary>
    private static readonly Shader Joints = new(Invariant($$"""
        vec4 shade(vec4 color)
        {
            float course = floor(uv.y);
            vec2 brick = vec2(uv.x + 0.5 * mod(course, 2.0), uv.y);
            vec2 inside = fract(brick), toEdge = min(inside, 1.0 - inside);
            vec2 joint = vec2({{Mortar / 2 / BrickLength}}, {{Mortar / 2 / Course}});
            vec2 pixel = fwidth(brick) + 1e-5;
            vec2 inJoint = clamp((joint - toEdge) / pixel + 0.5, 0.0, 1.0);
            float mortar = max(inJoint.x, inJoint.y);
            if (course >= 0.0)
            {
                vec2 cell = floor(brick);
                uint hash = uint(cell.x + 64.0) * 73856093u ^ uint(cell.y) * 19349663u;
                hash = (hash ^ (hash >> 15u)) * 2246822519u;
                color.rgb *= 0.9 + 0.18 * float(hash >> 24u) / 255.0;
            }
            // Each brick stands a little proud of its mortar, and its edges catch a little less light.
            vec2 edge = clamp(1.0 - (toEdge - joint) / (2.0 * joint), 0.0, 1.0);
            color.rgb *= 1.0 - 0.1 * max(edge.x, edge.y);
            // Between the stones of the cap there is only a shadowed gap.
            vec3 filling = course >= 0.0 || course < {{(CapCourses + CapTopCourses) / 2}} ? vec3({{MortarColor.R}}, {{MortarColor.G}}, {{MortarColor.B}}) : color.rgb * 0.7;
            color.rgb = mix(color.rgb, filling, mortar);
            return color;
        }
        """));

    public static Material Material { get; } = new() { Name = "FitBricks", Shader = Joints };

    /// <summary>
    /// The wall's brickwork: <paramref name="stretches"/> span whole courses; the top course, from <paramref name="capLow"/>, is capped
    /// with stone that stands proud of the wall.
    /// </summary>
    public static Mesh Build(float width, IEnumerable<(float From, float To, float Low, float High)> stretches, float capLow)
    {
        var boxes = new List<(Mesh, Matrix4x4)>();
        float left = -width / 2;
        foreach (var (from, to, low, high) in stretches)
        {
            if (MathF.Min(high, capLow) > low)
                boxes.Add((Box(from, to, low, MathF.Min(high, capLow), Depth, Red, vertex => Bricks(vertex, left)), Matrix4x4.Identity));
            if (high > capLow)
            {
                float course = MathF.Round(capLow / Course);
                boxes.Add((Box(from, to, capLow - CapOverhang / 2, high + CapOverhang / 2, Depth + 2 * CapOverhang, Cap,
                    vertex => Stone(vertex, left, from, to, course)), Matrix4x4.Identity));
            }
        }
        return Mesh.Merge(boxes);
    }

    /// <summary>
    /// A road of bricks laid across it, staggered from row to row, with the joints of the walls: one quad however long. Courses run
    /// along z here; they are counted from far below zero's row, since the shader varies the shade of bricks in courses from 0 up.
    /// </summary>
    public static Mesh Paving(float width, float from, float to, Color color) =>
        Shapes.Plane(width, to - from).Move(0, 0, (from + to) / 2).Paint(color).Flat()
            .ToMesh(vertex => new Vector2((vertex.Position.X + width / 2) / BrickLength, PavingCourses + vertex.Position.Z / Course));

    private const float PavingCourses = 2000;

    private static Mesh Box(float from, float to, float low, float high, float depth, Color color, Func<Vertex, Vector2> uv) =>
        Shapes.Box(to - from, high - low, depth).Move((from + to) / 2, (low + high) / 2, 0).Paint(color).Flat().ToMesh(uv);

    /// <summary>
    /// Joints on the faces that look along the wall; its ends and tops show the mortar that the bricks are bedded in, as at the
    /// edges of a hole.
    /// </summary>
    private static Vector2 Bricks(Vertex vertex, float left)
    {
        Vector3 p = vertex.Position, n = vertex.Normal;
        return MathF.Abs(n.Z) > 0.5f ? new Vector2((p.X - left) / BrickLength, p.Y / Course) : Vector2.Zero;
    }

    /// <summary>The cap: joints between its stones only.</summary>
    private static Vector2 Stone(Vertex vertex, float left, float from, float to, float course) =>
        new((Inward(vertex.Position.X, vertex.Normal.X, from, to) - left) / BrickLength,
            course + (vertex.Normal.Y > 0.5f ? CapTopCourses : CapCourses) + 0.5f);

    /// <summary>On an end face, a point just inside the stretch; elsewhere the point itself.</summary>
    private static float Inward(float x, float normalX, float from, float to) =>
        normalX < -0.5f ? MathF.Min(x + EndInset, to) : normalX > 0.5f ? MathF.Max(x - EndInset, from) : x;

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
