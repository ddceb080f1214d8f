namespace Brickyard.Engine;

/// <summary>A round drum about this object's origin, in which its children with a <see cref="Body2D"/> fall and are stirred.</summary>
public sealed class Drum2D : Component
{
    private const float LongestSlice = 1f / 180;
    private const float Bounciness = 0.45f;

    // The blower in the drum's floor: its push in gravities, the share of the drum's width that it covers, its sway in radians a second.
    private const float BlowerStrength = 4.5f;
    private const float BlowerWidth = 0.45f;
    private const float BlowerSway = 5;
    private const float OutletSpeedInRadii = 3;

    private readonly List<Body2D> balls = [];
    private Body2D? leaving;
    private float stirredSeconds;

    public float Radius { get; set; } = 250;

    /// <summary>In this object's units per second squared.</summary>
    public float Gravity { get; set; } = 2200;

    public bool Stirring { get; set; }

    /// <summary>After <see cref="OutletDelay"/> seconds of stirring the nearest ball rolls here and waits until it is taken.</summary>
    /// <remarks>Taking it, by switching off its object or its simulation, starts the wait for the next one.</remarks>
    public Transform? Outlet { get; set; }

    public float OutletDelay { get; set; } = 1.2f;

    protected override void OnFrame()
    {
        balls.Clear();
        foreach (Transform child in Transform.ChildList)
            if (child.Get<Body2D>() is { IsRunning: true, Simulated: true } ball) balls.Add(ball);

        if (!Stirring || (leaving != null && !balls.Contains(leaving))) (leaving, stirredSeconds) = (null, 0);
        if (Stirring) stirredSeconds += Clock.Delta;
        if (Stirring && Outlet != null && stirredSeconds >= OutletDelay) LetOneOut(Transform.PointToLocal(Outlet.Position).XY);

        int slices = Maths.CeilToInt(Clock.Delta / LongestSlice);
        for (int i = 0; i < slices; i++) Advance(Clock.Delta / slices);
    }

    protected override void OnDisabled() => (leaving, stirredSeconds) = (null, 0);

    private static void Collide(Body2D a, Body2D b)
    {
        Vector2 apart = b.Position - a.Position;
        float depth = a.Radius + b.Radius - apart.Length();
        if (depth <= 0) return;

        Vector2 normal = apart.Near(Vector2.Zero) ? Vector2.UnitX : apart.Normalized;
        Vector2 kick = normal * (MathF.Max(0, Vector2.Dot(a.Velocity - b.Velocity, normal)) * (1 + Bounciness) / 2);
        (a.Position, a.Velocity) = (a.Position - normal * depth / 2, a.Velocity - kick);
        (b.Position, b.Velocity) = (b.Position + normal * depth / 2, b.Velocity + kick);
    }

    private void LetOneOut(Vector2 outlet)
    {
        leaving ??= Nearest(outlet);
        if (leaving == null) return;

        balls.Remove(leaving);
        leaving.Velocity = Vector2.Zero;
        leaving.Position = Maths.MoveTowards(leaving.Position.WithZ(0), outlet.WithZ(0), OutletSpeedInRadii * Radius * Clock.Delta).XY;
    }

    private Body2D? Nearest(Vector2 point) => balls.MinBy(ball => Vector2.DistanceSquared(ball.Position, point));

    private void Advance(float seconds)
    {
        foreach (Body2D ball in balls)
        {
            Vector2 push = -Vector2.UnitY;
            if (Stirring && ball.Position.Y < 0 && MathF.Abs(ball.Position.X) < Radius * BlowerWidth)
                push += new Vector2(MathF.Sin(stirredSeconds * BlowerSway) / 2, 1) * BlowerStrength;
            ball.Velocity += push * (Gravity * seconds);
            ball.Position += ball.Velocity * seconds;
            ball.Transform.Turn(new Vector3(0, 0, -ball.Velocity.X * seconds / ball.Radius * Maths.RadToDeg));
        }

        for (int i = 0; i < balls.Count; i++)
        {
            for (int j = i + 1; j < balls.Count; j++) Collide(balls[i], balls[j]);
            KeepInside(balls[i]);
        }
    }

    private void KeepInside(Body2D ball)
    {
        float room = Radius - ball.Radius;
        if (ball.Position.Length() <= room) return;

        Vector2 outward = ball.Position.Normalized;
        ball.Position = outward * room;
        ball.Velocity -= outward * (MathF.Max(0, Vector2.Dot(ball.Velocity, outward)) * (1 + Bounciness));
    }
}
