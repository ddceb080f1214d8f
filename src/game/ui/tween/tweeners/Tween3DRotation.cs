/*
 * Begin takes the present local rotation as Euler angles, and OnUpdate turns the blended angles
 * back into a rotation.
 */
namespace Brickyard.UITween;

/// <summary>Turns any object, blending its Euler angles axis by axis.</summary>
public sealed class Tween3DRotation : UITweenerBase
{
    public Vector3 from;
    public Vector3 to;

    public Transform cachedTransform => Transform;

    public Quaternion value { get => Transform.LocalRotation; set => Transform.LocalRotation = value; }

    public static Tween3DRotation Begin(SceneObject go, float duration, Vector3 eulerAngles) =>
        Launch<Tween3DRotation>(go, duration, tween => (tween.from, tween.to) = (tween.value.EulerAngles, eulerAngles));

    /// <summary>
    /// Angles are blended as plain numbers, not by the shorter way round: 350 to 10 passes 180 at
    /// factor 0.5.
    /// </summary>
    protected override void OnUpdate(float factor, bool isFinished) => value = Quaternion.Euler(Maths.Lerp(from, to, factor));
}
