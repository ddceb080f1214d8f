namespace Brickyard.UITween;

/// <summary>The tween library's arithmetic: wrapping, springs and plane geometry.</summary>
public static class Math
{
    /// <summary>A spring catches up by its strength in thousandths, once every millisecond.</summary>
    private const float PerMillisecond = 0.001f;

    /// <summary>Velocities are in units per frame, at 60 frames a second.</summary>
    private const float FramesPerMillisecond = 0.06f;

    /// <summary>The factor is not clamped.</summary>
    public static float Lerp(float from, float to, float factor) => (1 - factor) * from + to * factor;

    public static int ClampIndex(int val, int max) => Maths.Clamp(val, 0, max - 1);

    public static int RepeatIndex(int val, int max) => max <= 0 ? 0 : (val % max + max) % max;

    /// <summary>Into -180..180 degrees; a half turn keeps its sign.</summary>
    public static float WrapAngle(float angle)
    {
        angle %= 360;
        return angle > 180 ? angle - 360 : angle < -180 ? angle + 360 : angle;
    }

    public static float Wrap01(float val) => val - MathF.Floor(val);

    /// <summary>The part of the remaining way that a spring covers in one frame.</summary>
    public static float SpringLerp(float strength, float deltaTime) => SpringLerp(0, 1, strength, deltaTime);

    public static float SpringLerp(float from, float to, float strength, float deltaTime)
    {
        for (int left = Milliseconds(deltaTime); left > 0; left--) from = Maths.Lerp(from, to, strength * PerMillisecond);
        return from;
    }

    public static Vector2 SpringLerp(Vector2 from, Vector2 to, float strength, float deltaTime) =>
        Maths.Lerp(from, to, SpringLerp(strength, deltaTime));

    public static Vector3 SpringLerp(Vector3 from, Vector3 to, float strength, float deltaTime) =>
        Maths.Lerp(from, to, SpringLerp(strength, deltaTime));

    public static Quaternion SpringLerp(Quaternion from, Quaternion to, float strength, float deltaTime) =>
        Maths.Slerp(from, to, SpringLerp(strength, deltaTime));

    /// <summary>Slows the velocity down. The strength must be above 0.</summary>
    /// <returns>The distance covered meanwhile.</returns>
    public static Vector3 SpringDampen(ref Vector3 velocity, float strength, float deltaTime)
    {
        float damping = 1 - strength * PerMillisecond;
        float kept = MathF.Pow(damping, Milliseconds(deltaTime));
        Vector3 covered = velocity * ((kept - 1) / MathF.Log(damping)) * FramesPerMillisecond;
        velocity *= kept;
        return covered;
    }

    /// <inheritdoc cref="SpringDampen(ref Vector3, float, float)"/>
    public static Vector2 SpringDampen(ref Vector2 velocity, float strength, float deltaTime)
    {
        Vector3 inSpace = velocity.WithZ(0);
        Vector3 covered = SpringDampen(ref inSpace, strength, deltaTime);
        velocity = inSpace.XY;
        return covered.XY;
    }

    public static float DistancePointToLineSegment(Vector2 point, Vector2 a, Vector2 b)
    {
        float lengthSquared = Vector2.DistanceSquared(a, b);
        float along = lengthSquared == 0 ? 0 : Vector2.Dot(point - a, b - a) / lengthSquared;
        return Vector2.Distance(point, Maths.Lerp(a, b, along));
    }

    /// <summary>From pixels counted downward to 0..1 counted upward.</summary>
    public static Rect ConvertToTexCoords(Rect rect, int width, int height) => width == 0 || height == 0
        ? rect
        : new Rect(rect.X / width, 1 - rect.Max.Y / height, rect.Width / width, rect.Height / height);

    /// <summary>0 inside the four points, else the distance to the nearest edge.</summary>
    public static float DistanceToRectangle(Vector2[] screenPoints, Vector2 mousePos)
    {
        const int Corners = 4;
        bool inside = false;
        float nearest = float.MaxValue;
        for (int i = 0; i < Corners; i++)
        {
            Vector2 p = screenPoints[(i + 1) % Corners], q = screenPoints[i];
            inside ^= (p.Y > mousePos.Y) != (q.Y > mousePos.Y) && mousePos.X < p.X + (mousePos.Y - p.Y) * (q.X - p.X) / (q.Y - p.Y);
            nearest = MathF.Min(nearest, DistancePointToLineSegment(mousePos, q, p));
        }

        return inside ? 0 : nearest;
    }

    private static int Milliseconds(float deltaTime) => Maths.RoundToInt(MathF.Min(deltaTime, 1) * 1000);
}
