/*
 * Carries one graphic's inherited state from the canvas walk to its users, and orders such entries
 * by camera depth, then sorting order, then place in the tree.
 */
namespace Brickyard.Engine;

/// <summary>A graphic together with all that it inherits from the objects above it.</summary>
internal struct PlacedGraphic : IComparable<PlacedGraphic>
{
    public Graphic Graphic;
    public Camera? Camera;
    public Matrix3x2 ToScreen;
    public Rect? Clip;
    public Rect? Hole;
    public float Alpha;
    public bool IsGray;
    public bool HasRaycaster;
    public bool LetsTapsThrough;
    public int SortingOrder;
    public int TreeOrder;

    /// <summary>
    /// A missing clip or hole rules nothing out; a matrix without an inverse, as at zero scale,
    /// covers no point.
    /// </summary>
    public readonly bool Covers(Vector2 point) =>
        Clip?.Contains(point) != false && Hole?.Contains(point) != true
        && Matrix3x2.Invert(ToScreen, out Matrix3x2 toLocal) && Graphic.TapArea.Contains(Vector2.Transform(point, toLocal));

    /// <summary>In drawing order.</summary>
    public readonly int CompareTo(PlacedGraphic other) =>
        (Depth, SortingOrder, TreeOrder).CompareTo((other.Depth, other.SortingOrder, other.TreeOrder));

    /// <summary>
    /// Without a camera the depth is infinite, which sorts overlays last.
    /// </summary>
    private readonly float Depth => Camera?.Depth ?? float.PositiveInfinity;
}
