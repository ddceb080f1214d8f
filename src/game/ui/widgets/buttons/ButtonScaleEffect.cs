namespace Brickyard;

/// <summary>Makes its object breathe for as long as the component is enabled.</summary>
public sealed class ButtonScaleEffect : Component
{
    public float tweenTime = 0.35f;
    public float delayTime;
    public float toScale = 1.05f;

    private Tween? moveTween;

    protected override void OnEnabled()
    {
        Transform.LocalScale = Vector3.One;
        moveTween = Transform.TweenScale(toScale, tweenTime).Eased(Ease.OutQuad).Delayed(delayTime).Yoyo();
    }

    protected override void OnDisabled()
    {
        moveTween?.Kill();
        Transform.LocalScale = Vector3.One;
    }
}
