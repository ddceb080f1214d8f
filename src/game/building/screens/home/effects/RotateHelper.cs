namespace Brickyard;

/// <summary>Keeps its object turning about its own axes, once a template's binding has started it.</summary>
public sealed class RotateHelper : Component
{
    public float duration = 1;

    /// <summary>Degrees in each <see cref="duration"/>.</summary>
    public Vector3 rotation;

    public void PlayRotate() => Transform.TweenTurn(rotation, duration).Eased(Ease.Linear).OnComplete(PlayRotate);
}
