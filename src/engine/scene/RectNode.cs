namespace Brickyard.Engine;

/// <summary>Gives an object a rectangle that is anchored to its parent's. Without a parent rectangle it hangs on a point.</summary>
/// <remarks>Anchored position, offsets, size delta and the transform's local position are views of one state.</remarks>
public sealed class RectNode : Component
{
    private static readonly Vector2 Middle = new(0.5f);

    [Copied] private Vector2 anchoredPosition;
    [Copied] private Rect rect;

    /// <summary>A point of the parent's rectangle: (0, 0) is its bottom left, (1, 1) its top right.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Middle;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Middle;

    /// <summary>The point of this rectangle that the transform's position stands for.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Middle;

    /// <summary>How much larger it is than the span between its anchors: with coinciding anchors, its size.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); } = new(100);

    public Vector2 AnchoredPosition { get => anchoredPosition; set => Change(ref anchoredPosition, value); }

    public Vector3 AnchoredPosition3D
    {
        get => new(anchoredPosition, Transform.LocalPosition.Z);
        set
        {
            Transform.MoveLocally(Transform.LocalPosition.WithZ(value.Z));
            AnchoredPosition = value.XY;
        }
    }

    /// <summary>The bottom left corner, from the lower anchor.</summary>
    public Vector2 OffsetMin { get => anchoredPosition - SizeDelta * Pivot; set => SetOffsets(value, OffsetMax); }

    /// <summary>The top right corner, from the upper anchor.</summary>
    public Vector2 OffsetMax { get => anchoredPosition + SizeDelta * (Vector2.One - Pivot); set => SetOffsets(OffsetMin, value); }

    /// <summary>In local space, whose origin is the pivot.</summary>
    public Rect Rect => rect;

    /// <summary>The actual size, whatever the anchors.</summary>
    public Vector2 Size { get => rect.Size; set => SizeDelta = value - ParentRect.Size * (AnchorMax - AnchorMin); }

    private Rect ParentRect => Transform.Parent?.Rectangle?.rect ?? default;

    private Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    /// <summary>Fills the parent.</summary>
    public void Stretch()
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        SetOffsets(Vector2.Zero, Vector2.Zero);
    }

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }

    /// <summary>Bottom left, top left, top right, bottom right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        corners[0] = Transform.PointToWorld(new Vector3(rect.Min, 0));
        corners[1] = Transform.PointToWorld(new Vector3(rect.Min.X, rect.Max.Y, 0));
        corners[2] = Transform.PointToWorld(new Vector3(rect.Max, 0));
        corners[3] = Transform.PointToWorld(new Vector3(rect.Max.X, rect.Min.Y, 0));
    }

    /// <summary>A node that gets a rectangle stays where it is.</summary>
    internal void Adopt()
    {
        anchoredPosition += Transform.LocalPosition.XY - (Transform.LocalPosition == Vector3.Zero ? Vector2.Zero : AnchorPoint);
        Arrange();
    }

    internal void FollowLocalPosition() => anchoredPosition = Transform.LocalPosition.XY - AnchorPoint;

    /// <summary>Works out the rectangle and the local position from the anchors, and passes a change on to the children.</summary>
    internal void Arrange()
    {
        Vector2 size = ParentRect.Size * (AnchorMax - AnchorMin) + SizeDelta;
        Transform.MoveLocally(new Vector3(AnchorPoint + anchoredPosition, Transform.LocalPosition.Z));

        var arranged = new Rect(-Pivot * size, size);
        if (arranged == rect) return;
        rect = arranged;
        foreach (Transform child in Transform.ChildList) child.Rectangle?.Arrange();
    }

    private void Change(ref Vector2 part, Vector2 value)
    {
        if (part == value) return;
        part = value;
        if (Transform != null) Arrange();
    }
}
