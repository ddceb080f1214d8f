namespace Brickyard.Engine;

/// <summary>What an object, its transform and its components have in common: each leads to the others and can be searched from.</summary>
/// <remarks>Searches go depth first, this object first. This object is searched even when it is inactive.</remarks>
public abstract class SceneItem
{
    private protected SceneItem() { }

    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform { get; internal set; } = null!;

    /// <summary>The object's rectangle. Ask <see cref="HasRect"/> first where it may have none.</summary>
    public RectNode RectNode => Transform.Rectangle ?? throw Missing("rectangle");

    public bool HasRect => Transform.Rectangle != null;

    /// <summary>Plain fields stay readable afterwards. See also <see cref="Liveness.IsAlive"/>.</summary>
    public bool IsDestroyed { get; internal set; }

    public T? Get<T>() where T : class?
    {
        foreach (Component component in SceneObject.ComponentList)
            if (component is T found) return found;
        return null;
    }

    /// <summary>For components that the template must have: a missing one throws, naming the object.</summary>
    public T Require<T>() where T : class? => Get<T>() ?? throw Missing(typeof(T).Name);

    public List<T> GetAll<T>() where T : class => [.. SceneObject.ComponentList.OfType<T>()];

    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own) return own;
        foreach (Transform child in Transform.ChildList)
            if ((includeInactive || child.SceneObject.ActiveSelf) && child.GetInChildren<T>(includeInactive) is { } found) return found;
        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The nearest at or above this object, active or not.</summary>
    public T? GetInParent<T>() where T : class => Get<T>() ?? Transform.Parent?.GetInParent<T>();

    /// <summary>The descendant at a path such as "Content/Image/Text", active or not. A name may itself contain "/".</summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        if (path.IsEmpty) return Transform;
        foreach (Transform child in Transform.ChildList)
        {
            string name = child.SceneObject.Name;
            if (!path.StartsWith(name)) continue;
            if (path.Length == name.Length) return child;
            if (path[name.Length] == '/' && child.Find(path[(name.Length + 1)..]) is { } found) return found;
        }

        return null;
    }

    /// <summary>For paths that the template must have: a missing one throws, naming the path.</summary>
    public Transform Child(string path) => Find(path) ?? throw Missing($"child \"{path}\"");

    /// <inheritdoc cref="Child(string)"/>
    public T Child<T>(string path) where T : class? => Child(path).Require<T>();

    /// <summary>Inactive children count too.</summary>
    public Transform Child(int index) => Transform.ChildList[index];

    public override string ToString() => this is Component ? $"{SceneObject.Path} ({GetType().Name})" : SceneObject.Path;

    private void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (Component component in SceneObject.ComponentList)
            if (component is T match) found.Add(match);
        foreach (Transform child in Transform.ChildList)
            if (includeInactive || child.SceneObject.ActiveSelf) child.Collect(found, includeInactive);
    }

    private InvalidOperationException Missing(string what) => new($"\"{SceneObject.Path}\" has no {what}.");
}
