namespace Brickyard.Engine;

// Coming to life, switching on and off, and destruction.
public sealed partial class SceneObject
{
    // Hooks switch other objects, so several of these lists can be in use at once.
    private static readonly Stack<List<Component>> SpareLists = [];

    private bool destroyRequested;
    private bool tearingDown;

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>In a scene, and active along with every ancestor.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>This object or an ancestor will be destroyed at the end of the frame.</summary>
    public bool IsDoomed { get; private set; }

    /// <summary>The hooks of the whole subtree have run when this returns.</summary>
    public void SetActive(bool active)
    {
        if (ActiveSelf == active) return;
        ActiveSelf = active;
        Refresh();
    }

    /// <summary>Destroys the subtree at the end of the frame; until then it gets no more frame hooks.</summary>
    public void Destroy()
    {
        if (destroyRequested || IsDestroyed || IsTemplate) return;
        destroyRequested = true;
        Scenes.DestroyAtFrameEnd(this);
        Refresh();
    }

    public void Destroy(float afterSeconds) => DelayedCall.Schedule(this, afterSeconds, Destroy);

    /// <summary>The disabled and destroyed hooks of the whole subtree have run when this returns.</summary>
    public void DestroyNow()
    {
        if (tearingDown || IsDestroyed) return;
        tearingDown = destroyRequested = true;
        Refresh();

        // A hook may move a child out, to a pool for instance, which saves it.
        foreach (Component component in GetAllInChildren<Component>(includeInactive: true))
            if (component.SceneObject.IsDoomed) component.Finish();
        Transform.Detach();
        MarkDestroyed();
    }

    /// <summary>Makes finished template trees part of the scene. Every created hook among them precedes every enabled hook.</summary>
    internal static void BringToLife(params ReadOnlySpan<SceneObject> roots)
    {
        List<Component> changed = BorrowList();
        foreach (SceneObject root in roots)
        {
            if (root.Transform.Parent == null) Scenes.RootList.Add(root.Transform);
            root.LeaveTemplate();
            root.Propagate(changed);
        }

        RunHooks(changed);
    }

    internal void Refresh()
    {
        if (IsDestroyed || IsTemplate) return;
        List<Component> changed = BorrowList();
        Propagate(changed);
        RunHooks(changed);
    }

    internal void LeaveTemplate()
    {
        IsTemplate = false;
        foreach (Transform child in Transform.ChildList) child.SceneObject.LeaveTemplate();
    }

    private static List<Component> BorrowList() => SpareLists.TryPop(out List<Component>? list) ? list : [];

    private static void RunHooks(List<Component> changed)
    {
        foreach (Component component in changed) component.CreateIfActive();
        foreach (Component component in changed) component.SyncRunning();
        changed.Clear();
        SpareLists.Push(changed);
    }

    // The flags of the whole subtree are settled before any hook looks at them.
    private void Propagate(List<Component> changed)
    {
        SceneObject? parent = Transform.Parent?.SceneObject;
        bool active = ActiveSelf && !tearingDown && (parent?.ActiveInHierarchy ?? true);
        bool doomed = destroyRequested || (parent?.IsDoomed ?? false);
        if (active == ActiveInHierarchy && doomed == IsDoomed) return;
        if (active != ActiveInHierarchy) changed.AddRange(ComponentList);
        if (active && !ActiveInHierarchy) Transform.ArrivedAt = Clock.RealTime;
        (ActiveInHierarchy, IsDoomed) = (active, doomed);
        foreach (Transform child in Transform.ChildList) child.SceneObject.Propagate(changed);
    }

    private void MarkDestroyed()
    {
        IsDestroyed = Transform.IsDestroyed = true;
        foreach (Component component in ComponentList) component.IsDestroyed = true;
        foreach (Transform child in Transform.ChildList) child.SceneObject.MarkDestroyed();
    }
}
