namespace Brickyard;

/// <summary>Where a point of the canteen shows in a rectangle of the screen. The canteen's camera answers even while it is off.</summary>
internal static class CanteenPlace
{
    public static Vector2 Of(Vector3 point, RectNode parent)
    {
        if (RuntimeConfig.TemCamera is not { } camera || camera.IsGone()) return Vector2.Zero;
        Vector3 onScreen = camera.WorldToScreen(point);
        return parent.ScreenToLocal(new Vector2(onScreen.X, onScreen.Y));
    }
}
