/*
 * Loops for as long as the object runs its routines, driving the badge by tweens and waiting out
 * each one by time. The waits must match the tween lengths, or steps would overlap.
 */
using System.Collections;

namespace Brickyard;

/// <summary>Makes a "new" badge appear, wiggle and vanish, over and over.</summary>
public sealed class NewIconTween : Component
{
    private const float ScaleSeconds = 0.5f;
    private const float WiggleSeconds = 1.2f;
    private const int Wiggles = 10;
    private const float AwaySeconds = 3;
    private static readonly Vector3 Tilt = new(0, 0, 15);

    protected override void OnFirstFrame() => StartRoutine(Wiggle());

    private IEnumerator Wiggle()
    {
        while (true)
        {
            Transform.LocalScale = Vector3.Zero;
            yield return Wait.NextFrame;
            Transform.TweenScale(1, ScaleSeconds);
            yield return Wait.Seconds(ScaleSeconds);
            Transform.TweenLocalRotation(Tilt, WiggleSeconds).Eased(Ease.InElastic).Yoyo(Wiggles);
            yield return Wait.Seconds(WiggleSeconds * Wiggles);
            Transform.TweenScale(0, ScaleSeconds);
            // Includes the 0.5 s shrink, so the badge stays away for about 2.5 s.
            yield return Wait.Seconds(AwaySeconds);
        }
    }
}
