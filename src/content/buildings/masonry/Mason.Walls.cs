namespace Brickyard.Content.Buildings;

public sealed partial class Mason
{
    /// <summary>A wall along x with its outer face at the place. <paramref name="top"/> gives its height by x, if that varies.</summary>
    public void Wall(float width, float height, int leaves = 1, Func<float, float>? top = null)
    {
        Sheet sheet = Upright(width, height) with { Keep = top is null ? null : point => point.Y < top(point.X) };
        for (int leaf = 0; leaf < leaves; leaf++) At(0, 0, leaf * Course).Cover(sheet);
    }

    /// <summary>Four walls, <paramref name="leaves"/> bricks thick, that interlock at the corners.</summary>
    public void Room(float width, float depth, float height, int leaves = 1)
    {
        Ring(2).At(0, 0, -depth / 2).Cover(Upright(width, height) with { Inset = course => course % 2 * Course });
        Ring(2, 90).At(0, 0, -width / 2).Cover(Upright(depth, height) with { Inset = course => (course + 1) % 2 * Course });
        if (leaves > 1) Room(width - 2 * Course, depth - 2 * Course, height, leaves - 1);
    }

    /// <summary>A room paved over at its full height: a plinth, a terrace, a step.</summary>
    public void Platform(float width, float depth, float height, int leaves = 1)
    {
        if (height > 1.5f * Course) Room(width, depth, height - Course, leaves);
        Up(height).Floor(width, depth);
    }

    /// <summary>Paving with its upper face at the place; a border only, if <paramref name="rim"/> says how wide.</summary>
    public void Floor(float width, float depth, float? rim = null) =>
        Cover(new Sheet((u, v) => new Vector3((u - 0.5f) * width, 0, (v - 0.5f) * depth))
        {
            Keep = rim is null ? null : point => MathF.Abs(point.X) > width / 2 - rim || MathF.Abs(point.Z) > depth / 2 - rim,
        });

    /// <summary>
    /// A round wall, which leans if <paramref name="topRadius"/> differs. Fewer degrees build only the part round the back.
    /// </summary>
    public void Tower(float radius, float height, float? topRadius = null, int leaves = 1, float degrees = 360)
    {
        for (int leaf = 0; leaf < leaves; leaf++)
        {
            float inset = leaf * Course;
            Cover(Spun(v => new Vector2(float.Lerp(radius, topRadius ?? radius, v) - inset, v * height), degrees));
        }
    }

    /// <summary>Rings of paving with their upper face at the place.</summary>
    public void RoundFloor(float radius, float holeRadius = 0, float degrees = 360) =>
        Cover(Spun(v => new Vector2(float.Lerp(radius, holeRadius, v), 0), degrees));

    /// <summary>Paving along x whose height follows <paramref name="level"/>: a road over a bridge or along a rampart.</summary>
    public void Deck(float length, float width, Func<float, float> level) =>
        Cover(new Sheet((u, v) => new Vector3((u - 0.5f) * length, level((u - 0.5f) * length), (v - 0.5f) * width)));

    /// <summary>Steps that climb from the place toward +z.</summary>
    public void Stairs(float width, float height, float run)
    {
        int steps = Fit(height, Course), across = Fit(width, ledger.BrickLength);
        for (int i = 0; i < steps; i++)
        {
            float tread = run / steps, deep = MathF.Min(3, steps - i) * tread;
            At(0, height * i / steps, i * tread + deep / 2).Row(across, width / across).Piece(width / across, height / steps, deep);
        }
    }

    /// <summary>Merlons along the top of a room's four walls.</summary>
    public void Battlements(float width, float depth, float size)
    {
        int across = Fit(width - size, 1.8f * size), along = Fit(depth - size, 1.8f * size);
        Ring(2).At(0, 0, (size - depth) / 2).Row(across + 1, (width - size) / across).Piece(size);
        Ring(2, 90).At(0, 0, (size - width) / 2).Row(along - 1, (depth - size) / along).Piece(size);
    }

    public void RoundBattlements(float radius, float size) =>
        Ring(Fit(MathF.Tau * radius, 1.9f * size)).At(0, 0, size * 0.35f - radius).Piece(size, size, size * 0.7f);

    private static Sheet Upright(float width, float height) => new((u, v) => new Vector3((u - 0.5f) * width, v * height, 0));

    // The profile gives (radius, height).
    private static Sheet Spun(Func<float, Vector2> profile, float degrees = 360) =>
        new((u, v) => Shapes.Around((0.5f - u) * degrees) * profile(v).X + Vector3.Up * profile(v).Y) { IsClosed = degrees >= 360 };
}
