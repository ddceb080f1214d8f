/*
 * Loops a scale tween to 0.7 in Play, and kills it in Stop, which also restores full size.
 */
namespace Brickyard;

/// <summary>Makes a logo pulse.</summary>
public sealed class LogoScaleTween : Component
{
    public bool hideOnStop;

    private const float SmallScale = 0.7f;
    private const float PulseSeconds = 0.4f;

    private Tween? scaleTween;

    public void Play()
    {
        // A pulse that is still playing is kept, so repeated calls do not stack tweens.
        if (scaleTween is not { IsPlaying: true }) scaleTween = Transform.TweenScale(SmallScale, PulseSeconds).Looped();
        SceneObject.SetActive(true);
    }

    public void Stop()
    {
        scaleTween?.Kill();
        Transform.LocalScale = Vector3.One;
        if (hideOnStop) SceneObject.SetActive(false);
    }
}
