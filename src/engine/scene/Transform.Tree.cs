namespace Brickyard.Engine;

// Parents and children.
public sealed partial class Transform
{
    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    /// <summary>In order, inactive ones included. Copy it before moving or destroying children in a loop.</summary>
    public IReadOnlyList<Transform> Children => ChildList;

    public int ChildCount => ChildList.Count;

    /// <summary>Later siblings are drawn over earlier ones in the UI. A value out of range means first or last.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this)) Siblings.Insert(Maths.Clamp(value, 0, Siblings.Count), this);
        }
    }

    internal List<Transform> ChildList { get; } = [];

    private List<Transform> Siblings => Parent?.ChildList ?? Scenes.RootList;

    public void MoveToFirst() => SiblingIndex = 0;

    public void MoveToLast() => SiblingIndex = int.MaxValue;

    /// <summary>True also for the transform itself.</summary>
    public bool IsUnder(Transform ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    /// <summary>Makes this the parent's last child, or a root of the scene.</summary>
    /// <param name="keepWorldPose">When false it keeps its local pose instead; a rectangle, its anchored position.</param>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed) return;
        if (parent != null) CheckCanJoin(parent);
        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;

        Detach();
        Join(parent);
        if (keepWorldPose)
        {
            (Position, Rotation, LocalScale) = (position, rotation, Vector3.One);
            LocalScale = Divide(scale, WorldScale);
        }

        SceneObject.Refresh();
    }

    /// <summary>
    /// Real time at which it last came into the tree as shown: given a parent, or made active along with its ancestors. What is
    /// under it came with it; see <c>UiEvents.IsSettled</c>.
    /// </summary>
    internal float ArrivedAt { get; set; } = float.NegativeInfinity;

    /// <summary>
    /// Real time of the last frame that ended with it active but out of view (off the screen, shrunk to nothing or faded out) while
    /// a motion ran above it; see <c>UiEvents.IsSettled</c>. A card that waits off the screen before it slides in is first seen later
    /// than it arrived.
    /// </summary>
    internal float UnseenAt { get; set; } = float.NegativeInfinity;

    internal int UnseenFrame { get; set; } = -1;

    internal void Join(Transform? parent)
    {
        Parent = parent;
        ArrivedAt = Clock.RealTime;
        if (parent != null || !SceneObject.IsTemplate) Siblings.Add(this);
        MarkStale();
        Rectangle?.Arrange();
    }

    internal void Detach()
    {
        if (Parent == null && SceneObject.IsTemplate) return;

        // What leaves is most often what came last.
        int index = Siblings.LastIndexOf(this);
        if (index >= 0) Siblings.RemoveAt(index);
    }

    private void CheckCanJoin(Transform parent)
    {
        string? reason = parent.IsDestroyed ? "it is destroyed"
            : parent.IsUnder(this) ? "that would make a loop"
            : parent.SceneObject.IsTemplate != SceneObject.IsTemplate ? "only one of them is a template"
            : null;
        if (reason != null) throw new InvalidOperationException($"\"{this}\" cannot go under \"{parent}\": {reason}.");
    }
}
