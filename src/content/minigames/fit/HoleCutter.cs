namespace Brickyard.Content.Fit;

/// <summary>
/// Cuts the role's outline in a pose out of a wall: for each course, the stretches of wall that stay. The hole is the outline of the
/// role's colliders grown by a margin, so a role that holds the pose passes without a touch.
/// </summary>
public static class HoleCutter
{
    /// <summary>How finely the hole's sides follow the outline, in world units.</summary>
    private const float Column = 0.05f;

    /// <summary>The stretches [from, to] in x of a wall course that stays, between the heights <paramref name="low"/> and
    /// <paramref name="high"/>.</summary>
    public static List<(float From, float To)> Solid(FitPose pose, float width, float low, float high, float margin)
    {
        var capsules = FitBody.Silhouette(pose).ToArray();
        var runs = new List<(float From, float To)>();
        int columns = (int)MathF.Round(width / Column);
        float left = -width / 2;
        int start = -1;
        for (int i = 0; i <= columns; i++)
        {
            bool solid = i < columns && !IsOpen(capsules, left + (i + 0.5f) * Column, low, high, margin);
            if (solid && start < 0) start = i;
            if (solid || start < 0) continue;
            runs.Add((left + start * Column, left + i * Column));
            start = -1;
        }
        return runs;
    }

    /// <summary>Whether any part of the column's stretch between the two heights lies within the margin of the outline.</summary>
    private static bool IsOpen((Vector2 From, Vector2 To, float Radius)[] capsules, float x, float low, float high, float margin)
    {
        foreach (var (from, to, radius) in capsules)
        {
            // The nearest point of a vertical stretch to a capsule's bone: try the ends and the bone's own ends projected on it.
            foreach (float y in (ReadOnlySpan<float>)[
                low, high, Math.Clamp(from.Y, low, high), Math.Clamp(to.Y, low, high), (low + high) / 2])
                if (Distance(new Vector2(x, y), from, to) < radius + margin) return true;
        }
        return false;
    }

    private static float Distance(Vector2 point, Vector2 from, Vector2 to)
    {
        Vector2 bone = to - from;
        float along = bone.LengthSquared() < 1e-8f ? 0 : Maths.Clamp01(Vector2.Dot(point - from, bone) / bone.LengthSquared());
        return Vector2.Distance(point, from + bone * along);
    }
}
