namespace Brickyard;

/// <summary>
/// The strip of the role's poses under the play. Each pose stands where the sweep holds it, as far from its neighbour as the drag
/// that goes from one to the other, so the frame that marks the role's pose moves just as the finger does. The pose that the next
/// hole asks for is lit, and an arrow beside the frame says which way to drag to reach it.
/// </summary>
public sealed class FitPoseGuide : Component
{
    /// <summary>Pixels from the first pose of the strip to the last: the drag that sweeps the whole range, as the level reads it.</summary>
    public float Spread = 600;

    public RectNode Marker = null!;
    public Graphic MarkerLook = null!;
    public RectNode Target = null!;
    public SceneObject DragLeft = null!, DragRight = null!;

    private static readonly Color Matched = Color.Hex(0x5BC93A), Searching = Color.White;

    /// <summary>Across the strip from its middle, in pixels: the start pose stands in the middle, and a drag to the left raises the
    /// pose.</summary>
    public static float PlaceOf(float pose, float spread) => (Level67Pose.StartPose - pose) * spread;

    /// <summary>Late, so that it shows the pose that the level set from the pointer in this same frame.</summary>
    protected override void OnLateFrame()
    {
        if (Level67Pose.Instance is not { } level) return;

        // Once the level is decided there is nothing left to strike, and the strip would stand over the figure's cheer or fall.
        foreach (Transform part in Transform.Children)
        {
            if (part != Target.Transform || level.IsSettle) part.SceneObject.TrySetActive(!level.IsSettle);
        }
        if (level.IsSettle) return;
        float pose = level.PoseVal;
        Marker.AnchoredPosition = Marker.AnchoredPosition with { X = PlaceOf(pose, Spread) };

        float? wanted = NextHole(level);
        Target.SceneObject.TrySetActive(wanted is not null);
        if (wanted is not { } goal)
        {
            DragLeft.TrySetActive(false);
            DragRight.TrySetActive(false);
            return;
        }
        Target.AnchoredPosition = Target.AnchoredPosition with { X = PlaceOf(goal, Spread) };
        bool fits = MathF.Abs(pose - goal) <= FitRate.PoseTolerance;
        MarkerLook.Color = fits ? Matched : Searching;
        DragLeft.TrySetActive(!fits && goal > pose);
        DragRight.TrySetActive(!fits && goal < pose);
    }

    /// <summary>The pose of the first wall or gate still ahead of the role, or none once all are behind it.</summary>
    private static float? NextHole(Level67Pose level)
    {
        float role = level.startPoint.Position.Z;
        foreach (Transform wall in level.obsNode.Children)
        {
            if (!wall.SceneObject.ActiveInHierarchy || wall.Position.Z < role) continue;
            if (wall.SceneObject.Get<FitHole>() is { } hole) return hole.Pose;
            if (wall.SceneObject.Get<FitRate>() is { } gate) return gate.TargetVal;
        }
        return null;
    }
}
