namespace Brickyard;

/// <summary>A label that floats up and fades.</summary>
public sealed class NumTween : Component
{
    private const float Rise = 100;
    private const float RiseSeconds = 1;
    private const float FadeSeconds = 0.2f;

    public Text text = null!;
    public RectNode rectTransform = null!;

    private bool tweenFinish;
    private Tween? fade;

    public bool Finish => tweenFinish;

    public void Play(string words, Vector2 anchoredPos, Color color)
    {
        // The last fade may end a frame after the last rise.
        fade?.Kill();
        text.Value = words;
        rectTransform.AnchoredPosition = anchoredPos;
        tweenFinish = false;
        text.Color = color;
        fade = text.TweenAlpha(0, FadeSeconds).Delayed(RiseSeconds - FadeSeconds);
        Transform.TweenLocalPosition(Axis.Y, Transform.LocalPosition.Y + Rise, RiseSeconds).OnComplete(() => tweenFinish = true);
    }
}
