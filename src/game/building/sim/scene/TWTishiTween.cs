/*
 * Starts two tweens once, on creation, with no per-frame code of its own.
 */
namespace Brickyard;

/// <summary>Keeps a hint marker spinning and bobbing.</summary>
public sealed class TWTishiTween : Component
{
    private const float TurnSeconds = 3;
    private const float RiseSeconds = 1.5f;

    protected override void OnCreated()
    {
        Transform.TweenTurn(new Vector3(0, -360, 0), TurnSeconds).Looped();
        // Rises from wherever the marker stands at creation, so place it first.
        Transform.TweenPosition(Transform.Position + Vector3.Up, RiseSeconds).Eased(Ease.InBack).Yoyo();
    }
}
