namespace Brickyard;

/// <summary>How a tag on the screen hovers over something in the scene.</summary>
public static class FloatingTag
{
    private const float ScaleSeconds = 0.3f;
    private const float RockDegrees = 15;
    private const float RockSeconds = 1.2f;
    private const float RockDelay = 0.2f;

    /// <summary>Grows it from nothing and keeps it rocking.</summary>
    public static void PopIn(SceneObject view)
    {
        Transform node = view.Transform;
        node.KillTweens();
        node.LocalScale = Vector3.Zero;
        node.LocalEulerAngles = new Vector3(0, 0, -RockDegrees);
        view.SetActive(true);
        node.TweenLocalRotation(new Vector3(0, 0, RockDegrees), RockSeconds).Eased(Ease.InElastic).Delayed(RockDelay).Yoyo();
        node.TweenScale(1, ScaleSeconds);
    }

    public static void ShrinkAway(SceneObject view) => view.Transform.TweenScale(0, ScaleSeconds).OnComplete(() =>
    {
        view.Transform.KillTweens();
        view.SetActive(false);
    });

    /// <param name="lift">Pixels above the target.</param>
    public static void Follow(RectNode tag, RectNode parent, Transform target, float lift)
    {
        if (PlaceOf(target.Position, parent) is { } place) tag.AnchoredPosition = place + new Vector2(0, lift);
    }

    /// <summary>Where a point of the scene appears in a rectangle; null while no camera shows the scene.</summary>
    public static Vector2? PlaceOf(Vector3 point, RectNode rect) =>
        Camera.Main?.WorldToScreen(point) is { } onScreen ? rect.ScreenToLocal(new Vector2(onScreen.X, onScreen.Y)) : null;
}
