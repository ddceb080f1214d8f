namespace Brickyard;

/// <summary>How the cook and the visitors walk.</summary>
internal static class CanteenWalk
{
    /// <param name="from">Only sets the time that the leg takes; the walker starts where it then stands.</param>
    public static Tween Leg(Transform walker, Vector3 from, Vector3 to, Action? onStep = null) =>
        walker.TweenPosition(to, Vector3.Distance(from, to) / TemWkConfigModel.TEM_MOVE_SPEED).Eased(Ease.Linear).OnStep(() =>
        {
            onStep?.Invoke();
            if (!walker.Position.Near(to)) walker.LookAt(to);
        });
}
