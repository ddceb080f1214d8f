/*
 * Measures and moves rectangles in parent pixels, world space and local space.
 * GetPivotToInterOffset_Simple turns a fraction of the rectangle into an offset from the
 * transform's origin, and the world getters and setters for anchor points build on it. A null
 * rectangle measures as zero and is left alone by the setters.
 */
namespace Brickyard.UITween;

// Measuring and placing rectangles.
public static partial class Tools
{
    private const float ConstrainStrength = 13;

    /// <summary>The top left corner from the parent's top left corner, y downward.</summary>
    public static Vector2 GetRectTransformPixelPos(RectNode? rect)
    {
        if (rect == null) return Vector2.Zero;
        Vector2 parent = ParentSize(rect);
        // In a parent of 800 by 600, with both anchors at the middle and offsets (-50, -20) and
        // (50, 20), this gives x = 400 - 50 = 350 and y = 300 - 20 = 280.
        return new Vector2(rect.AnchorMin.X * parent.X + rect.OffsetMin.X, (1 - rect.AnchorMax.Y) * parent.Y - rect.OffsetMax.Y);
    }

    public static Vector2 GetRectTransformPixelSize(RectNode? rect) => rect?.Size ?? Vector2.Zero;

    public static Rect GetRectTransformPixelRect(RectNode? rect) => new(GetRectTransformPixelPos(rect), GetRectTransformPixelSize(rect));

    /// <summary>The left edge stays.</summary>
    public static void SetRectTransformPixelWidth(RectNode? rect, float width) => rect?.OffsetMax += new Vector2(width - rect.Size.X, 0);

    /// <summary>The top edge stays.</summary>
    public static void SetRectTransformPixelHeight(RectNode? rect, float height) => rect?.OffsetMin -= new Vector2(0, height - rect.Size.Y);

    /// <param name="p">A point of the rectangle, as in <see cref="RTInterPos"/>.</param>
    public static Vector2 GetPivotToInterOffset_Simple(RectNode? rect, Vector2 p) => rect == null ? default : rect.Rect.Min + rect.Size * p;

    public static Vector2 GetWorldInterPosition(RectNode? rect, Vector2 p) =>
        rect?.Transform.PointToWorld(GetPivotToInterOffset_Simple(rect, p).WithZ(0)).XY ?? Vector2.Zero;

    public static void SetWorldInterPosition(RectNode? rect, Vector2 p, Vector2 worldPos)
    {
        if (rect == null) return;
        // The offset is converted as a vector, so that the transform's present position does not
        // enter into it. Subtracting it gives the place where the origin must be.
        SetWorldPosition(rect, worldPos - rect.Transform.VectorToWorld(GetPivotToInterOffset_Simple(rect, p).WithZ(0)).XY);
    }

    public static Vector2 GetWorldPosition(RectNode? rect) => rect?.Transform.Position.XY ?? Vector2.Zero;

    /// <summary>
    /// The depth is kept; only x and y move.
    /// </summary>
    public static void SetWorldPosition(RectNode? rect, Vector2 worldPos) =>
        rect?.Transform.Position = worldPos.WithZ(rect.Transform.Position.Z);

    public static Vector2 GetWorladSize(RectNode? rect) => rect?.Transform.VectorToWorld(rect.Size.WithZ(0)).XY ?? Vector2.Zero;

    /// <summary>Brings a child rectangle back inside its parent, at once or with a spring.</summary>
    /// <returns>Whether it had to move.</returns>
    public static bool ConstrainTargetToOther(RectNode? target, RectNode? other, bool immediate)
    {
        if (target.IsGone() || other.IsGone()) return false;
        // The range of local positions that keep the target inside. A parent from -100 to 100 and
        // a child from -20 to 20 allow -80 to 80, so a child at 95 goes to 80. The child's own
        // scale and rotation are not taken into account.
        Vector2 low = other.Rect.Min - target.Rect.Min, high = other.Rect.Max - target.Rect.Max;
        Vector3 now = target.Transform.LocalPosition;
        var inside = new Vector3(Maths.Clamp(now.X, low.X, high.X), Maths.Clamp(now.Y, low.Y, high.Y), now.Z);
        if (inside == now) return false;

        if (immediate)
        {
            target.Transform.LocalPosition = inside;
            // A spring still running from an earlier call would go on moving the target away from
            // the place just set.
            target.Get<SpringPosition>()?.Enabled = false;
        }
        else
        {
            // The goal is a local position, hence worldSpace is turned off below; ignoring the
            // time scale lets the spring run while the game time is stopped.
            SpringPosition spring = SpringPosition.Begin(target.SceneObject, inside, ConstrainStrength);
            (spring.ignoreTimeScale, spring.worldSpace) = (true, false);
        }

        return true;
    }

    /// <summary>
    /// Without a parent rectangle the size is zero, so the anchors add nothing and only the offsets
    /// count.
    /// </summary>
    private static Vector2 ParentSize(RectNode rect) => rect.Transform.Parent is { HasRect: true } parent ? parent.RectNode.Size : default;
}
