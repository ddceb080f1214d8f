namespace Brickyard;

/// <summary>Sweeps a strip of light across its button, again and again.</summary>
public sealed class ButtonFlashEffect : Component
{
    private const float Overrun = 200;

    public float tweenTime = 1.5f;
    public float delayTime = 0.5f;
    public Transform flasher = null!;

    private Tween? moveTween;

    protected override void OnEnabled()
    {
        float span = RectNode.SizeDelta.X + Overrun;

        // The pause between two sweeps is spent travelling outside the button.
        float runUp = span / tweenTime * delayTime;
        flasher.LocalPosition = flasher.LocalPosition.WithX(-(span / 2 + runUp));
        moveTween = flasher.TweenLocalPosition(Axis.X, span + runUp, tweenTime + delayTime).Eased(Ease.InQuad).Looped();
    }

    protected override void OnDisabled() => moveTween?.Kill();
}
