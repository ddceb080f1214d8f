namespace Brickyard.UITween;

/// <summary>Wiggles a rectangle: in any style it stands upright while the cycle rests, so it suits no steady turn.</summary>
public sealed class UITweenRotation : UITweenerBase
{
    public Vector3 from;
    public Vector3 to;

    public RectNode cachedTransform => RectNode;

    public Quaternion value { get => Transform.LocalRotation; set => Transform.LocalRotation = value; }

    public static UITweenRotation Begin(SceneObject go, float duration, Quaternion rot) =>
        Launch<UITweenRotation>(go, duration, tween => (tween.from, tween.to) = (tween.value.EulerAngles, rot.EulerAngles));

    protected override void OnUpdate(float factor, bool isFinished) =>
        value = mDely is > RestBegins and < CycleEnds ? Quaternion.Identity : Quaternion.Euler(Maths.Lerp(from, to, factor));
}
