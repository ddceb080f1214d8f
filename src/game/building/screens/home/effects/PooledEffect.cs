namespace Brickyard;

/// <summary>An effect that goes back to its pool when it is switched off.</summary>
public sealed class PooledEffect : PooledObj
{
    private bool isPooled;

    public override void DestroyObj()
    {
        // Pooling switches it off, which would pool it again.
        if (isPooled) return;
        isPooled = true;
        base.DestroyObj();
    }

    protected override void OnEnabled() => isPooled = false;

    protected override void OnDisabled()
    {
        // One that is still switched on itself is only going with its parent or its scene.
        if (!SceneObject.ActiveSelf) DestroyObj();
    }
}
