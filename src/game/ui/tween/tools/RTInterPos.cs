/*
 * Names the corners, edge middles and centre as fractions of a rectangle's size, with y upward;
 * GetPivotToInterOffset_Simple scales them by the size and adds the rectangle's minimum corner.
 */
namespace Brickyard.UITween;

/// <summary>The nine anchor points of a rectangle, in 0..1 from its bottom left.</summary>
public static class RTInterPos
{
    public static readonly Vector2 LeftTop = new(0, 1);
    public static readonly Vector2 LeftMiddle = new(0, 0.5f);
    public static readonly Vector2 LeftBottom = new(0, 0);
    public static readonly Vector2 CenterTop = new(0.5f, 1);
    public static readonly Vector2 CenterMiddle = new(0.5f, 0.5f);
    public static readonly Vector2 CenterBottom = new(0.5f, 0);
    public static readonly Vector2 RightTop = new(1, 1);
    public static readonly Vector2 RightMiddle = new(1, 0.5f);
    public static readonly Vector2 RightBottom = new(1, 0);
}
