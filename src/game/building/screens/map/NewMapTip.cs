namespace Brickyard;

/// <summary>A marker that turns and bobs over what it points at.</summary>
public sealed class NewMapTip : Component
{
    private const float TurnSeconds = 3;
    private const float BobHeight = 60;
    private const float BobSeconds = 1.5f;

    protected override void OnEnabled()
    {
        Transform.TweenTurn(new Vector3(0, -360, 0), TurnSeconds).Eased(Ease.Linear).Looped();
        Transform.TweenLocalPosition(Axis.Y, Transform.LocalPosition.Y + BobHeight, BobSeconds).Eased(Ease.InBack).Yoyo();
    }

    protected override void OnDestroyed() => Transform.KillTweens();
}
