namespace Brickyard;

/// <summary>How a level bar shows that it can be pressed: it takes taps, swells, shows its arrows, and a light sweeps across it.</summary>
public static class LevelBarLook
{
    private const float SweepEnd = 600;
    private const float SweepSeconds = 2;
    private static readonly Vector2 SweepStart = new(-250, 0);

    public static void Paint(Image bar, ButtonScaleEffect pulse, SceneObject fullLogo, RectNode masker, bool canClick)
    {
        bar.TakesTaps = canClick;
        pulse.Enabled = canClick;
        fullLogo.SetActive(canClick);
        masker.Transform.KillTweens(complete: true);
        masker.SceneObject.SetActive(canClick);
        if (!canClick) return;
        masker.AnchoredPosition = SweepStart;
        masker.Transform.TweenLocalPosition(Axis.X, SweepEnd, SweepSeconds).Looped();
    }
}
