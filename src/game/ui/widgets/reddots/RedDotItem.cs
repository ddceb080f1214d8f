/*
 * Registers with the manager under its kinds on the first frame and leaves when destroyed; in
 * between, the manager's NotifyAll brings new states through SetData.
 */
namespace Brickyard.RedDot;

/// <summary>Shows a badge while the condition of any of its kinds holds.</summary>
public sealed class RedDotItem : Component
{
    public SceneObject Go_RedDot = null!;
    public List<RedDotType> redDotTypes = [];

    private bool bCachedRedDot;

    public List<RedDotType> GetRedDotTypes() => redDotTypes;

    public void SetData(bool bRedDot, bool bForceRefresh = false)
    {
        if (bForceRefresh || bRedDot != bCachedRedDot) Go_RedDot.SetActive(bCachedRedDot = bRedDot);
    }

    protected override void OnFirstFrame()
    {
        RedDotManager.Instance.RegisterRedDot(redDotTypes, this);
        // Forced because the cache starts as false whatever the badge object's own state is; an
        // unforced false would be skipped.
        SetData(RedDotManager.Instance.Check(redDotTypes), bForceRefresh: true);
    }

    protected override void OnDestroyed() => RedDotManager.Instance.UnRegisterRedDot(this);
}
