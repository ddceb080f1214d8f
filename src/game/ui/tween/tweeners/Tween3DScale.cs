/*
 * Begin launches from the present local scale, and OnUpdate writes the blend of both ends back to
 * it.
 */
namespace Brickyard.UITween;

/// <summary>Scales any object; it never overshoots.</summary>
public sealed class Tween3DScale : UITweenerBase
{
    public Vector3 from;
    public Vector3 to;

    public Transform cachedTransform => Transform;

    public Vector3 value { get => Transform.LocalScale; set => Transform.LocalScale = value; }

    /// <summary>
    /// Here targetPos is the local scale to end at, not a position.
    /// </summary>
    public static Tween3DScale Begin(SceneObject go, float duration, Vector3 targetPos) =>
        Launch<Tween3DScale>(go, duration, tween => (tween.from, tween.to) = (tween.value, targetPos));

    protected override void OnUpdate(float factor, bool isFinished) => value = Maths.Lerp(from, to, factor);
}
