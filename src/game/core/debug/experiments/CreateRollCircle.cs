namespace Brickyard;

/// <summary>Works out the closed outline of a lottery drum.</summary>
public class CreateRollCircle : Component
{
    private const float Radius = 200;
    private const int PointCount = 50;

    /// <summary>In whole degrees, which leaves the last side longer than the others.</summary>
    private const int Step = 360 / PointCount;

    public SceneObject? Origin;
    public Vector2[] edge = [];

    protected override void OnFirstFrame() => edge = [.. Enumerable.Range(1, PointCount).Append(1).Select(PointAt)];

    private static Vector2 PointAt(int index)
    {
        (float sin, float cos) = MathF.SinCos(index * Step * Maths.DegToRad);
        return new Vector2(cos, sin) * Radius;
    }
}
