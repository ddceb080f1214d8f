namespace Brickyard.Engine;

/// <summary>A ribbon along the way that its object has lately come, narrowing and fading towards the tail.</summary>
public sealed class Trail : QuadRenderer
{
    private readonly List<(Vector3 Position, float Time)> marks = new(Clock.FrameRate);

    /// <summary>How far back in time it reaches.</summary>
    public float Seconds { get; set; } = 0.3f;

    /// <summary>At the head, in world units.</summary>
    public float Width { get; set; } = 0.3f;

    public Color Color { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White.WithAlpha(0);

    /// <summary>Its middle row is laid across the ribbon, so a glow gives soft edges.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>For when the object has been put somewhere else.</summary>
    public void Clear() => marks.Clear();

    public override void Describe(Camera camera, DrawList list)
    {
        if (marks.Count < 2) return;
        list.Use(Sprite?.Texture ?? Texture.White);
        var (left, right) = Edges(0, camera);
        for (int i = 1; i < marks.Count; i++)
        {
            var (nextLeft, nextRight) = Edges(i, camera);
            list.AddQuad(left, nextLeft, nextRight, right);
            (left, right) = (nextLeft, nextRight);
        }
    }

    protected override void OnLateFrame()
    {
        int expired = 0;
        while (expired < marks.Count && Clock.Time - marks[expired].Time > Seconds) expired++;
        marks.RemoveRange(0, expired);
        if (marks.Count == 0 || !marks[^1].Position.Near(Transform.Position)) marks.Add((Transform.Position, Clock.Time));
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Clear();
    }

    private (DrawVertex Left, DrawVertex Right) Edges(int i, Camera camera)
    {
        float age = Maths.Clamp01((Clock.Time - marks[i].Time) / Seconds);
        Vector3 at = marks[i].Position - camera.Transform.Position;
        Vector3 way = marks[Math.Min(i + 1, marks.Count - 1)].Position - marks[Math.Max(i - 1, 0)].Position;
        Vector3 side = Vector3.Cross(way, camera.IsOrthographic ? camera.Transform.Forward : at).Normalized * Width * (1 - age) / 2;
        uint color = Maths.Lerp(Color, EndColor, age).Packed;
        return (new(at - side, Sprite?.UvAt(0, 0.5f) ?? default, color), new(at + side, Sprite?.UvAt(1, 0.5f) ?? default, color));
    }
}
