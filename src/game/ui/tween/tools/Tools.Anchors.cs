/*
 * Gives each of the nine anchor points a getter and a setter in world space. The suffix names the
 * column first and the row second, in line with RTInterPos. The methods only forward to
 * GetWorldInterPosition and SetWorldInterPosition, so a change to the arithmetic belongs there. A
 * null rectangle reads as zero and is ignored when set.
 */
namespace Brickyard.UITween;

// The world position of each of a rectangle's nine anchor points.
public static partial class Tools
{
    /// <summary>
    /// For a local rectangle from (-50, -20) with size 100 by 40, the local point is (-50, 20),
    /// which is then taken to world space.
    /// </summary>
    public static Vector2 GetWorldPosition_LT(RectNode? rect) => GetWorldInterPosition(rect, RTInterPos.LeftTop);

    public static void SetWorldPosition_LT(RectNode? rect, Vector2 to) => SetWorldInterPosition(rect, RTInterPos.LeftTop, to);

    public static Vector2 GetWorldPosition_LM(RectNode? rect) => GetWorldInterPosition(rect, RTInterPos.LeftMiddle);

    public static void SetWorldPosition_LM(RectNode? rect, Vector2 to) => SetWorldInterPosition(rect, RTInterPos.LeftMiddle, to);

    public static Vector2 GetWorldPosition_LB(RectNode? rect) => GetWorldInterPosition(rect, RTInterPos.LeftBottom);

    public static void SetWorldPosition_LB(RectNode? rect, Vector2 to) => SetWorldInterPosition(rect, RTInterPos.LeftBottom, to);

    public static Vector2 GetWorldPosition_CT(RectNode? rect) => GetWorldInterPosition(rect, RTInterPos.CenterTop);

    public static void SetWorldPosition_CT(RectNode? rect, Vector2 to) => SetWorldInterPosition(rect, RTInterPos.CenterTop, to);

    /// <summary>
    /// Differs from GetWorldPosition unless the rectangle is centred on its transform's origin.
    /// </summary>
    public static Vector2 GetWorldPosition_CM(RectNode? rect) => GetWorldInterPosition(rect, RTInterPos.CenterMiddle);

    public static void SetWorldPosition_CM(RectNode? rect, Vector2 to) => SetWorldInterPosition(rect, RTInterPos.CenterMiddle, to);

    public static Vector2 GetWorldPosition_CB(RectNode? rect) => GetWorldInterPosition(rect, RTInterPos.CenterBottom);

    public static void SetWorldPosition_CB(RectNode? rect, Vector2 to) => SetWorldInterPosition(rect, RTInterPos.CenterBottom, to);

    public static Vector2 GetWorldPosition_RT(RectNode? rect) => GetWorldInterPosition(rect, RTInterPos.RightTop);

    public static void SetWorldPosition_RT(RectNode? rect, Vector2 to) => SetWorldInterPosition(rect, RTInterPos.RightTop, to);

    public static Vector2 GetWorldPosition_RM(RectNode? rect) => GetWorldInterPosition(rect, RTInterPos.RightMiddle);

    public static void SetWorldPosition_RM(RectNode? rect, Vector2 to) => SetWorldInterPosition(rect, RTInterPos.RightMiddle, to);

    public static Vector2 GetWorldPosition_RB(RectNode? rect) => GetWorldInterPosition(rect, RTInterPos.RightBottom);

    /// <summary>
    /// Moves the transform and does not resize. With the same rectangle, unrotated and unscaled,
    /// the corner lies at (50, -20), so a target of (300, 100) puts the origin at (250, 120).
    /// </summary>
    public static void SetWorldPosition_RB(RectNode? rect, Vector2 to) => SetWorldInterPosition(rect, RTInterPos.RightBottom, to);
}
