/*
 * Begin launches the tween from where the object is now, and OnUpdate writes the blend of both
 * ends through value, which picks the space.
 */
namespace Brickyard.UITween;

/// <summary>Moves any object, in its parent's space or the world's.</summary>
public sealed class Tween3DPosition : UITweenerBase
{
    public Vector3 from;
    public Vector3 to;
    public bool pIsWorldPos;

    public Transform cachedTransform => Transform;

    public Vector3 value
    {
        get => pIsWorldPos ? Transform.Position : Transform.LocalPosition;
        set
        {
            if (pIsWorldPos) Transform.Position = value;
            else Transform.LocalPosition = value;
        }
    }

    /// <summary>
    /// The start is read in the space that pIsWorldPos selects at launch, so targetPos must be in
    /// that space too.
    /// </summary>
    public static Tween3DPosition Begin(SceneObject go, float duration, Vector3 targetPos) =>
        Launch<Tween3DPosition>(go, duration, tween => (tween.from, tween.to) = (tween.value, targetPos));

    protected override void OnUpdate(float factor, bool isFinished) => value = Maths.Lerp(from, to, factor);
}
