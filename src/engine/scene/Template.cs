namespace Brickyard.Engine;

/// <summary>Builds object trees that run no hooks, and copies trees into the scene.</summary>
/// <remarks>
/// A copied component takes over its public fields, its public auto-properties (except those with a non-public setter, which are
/// run-time state) and members marked <see cref="CopiedAttribute"/>; the rest is as in a new component. References and handlers that
/// point into the copied tree are pointed at the copy. Collections and plain objects are copied in full; assets are shared.
/// </remarks>
public static class Template
{
    private static int depth;

    internal static bool IsBuilding => depth > 0;

    /// <summary>Objects made inside <paramref name="build"/> belong to no scene.</summary>
    public static T Build<T>(Func<T> build)
    {
        depth++;
        try
        {
            return build();
        }
        finally
        {
            depth--;
        }
    }

    /// <summary>Copies a template, or any object, into the scene as a root. Its hooks have run when this returns.</summary>
    public static SceneObject Instantiate(SceneObject source) => Instantiate(source, null);

    /// <summary>The copy keeps its local pose and is under the parent before its hooks run.</summary>
    public static SceneObject Instantiate(SceneObject source, Transform? parent) => Finish(Copy(source, parent));

    /// <summary>The copy has the given world pose before its hooks run.</summary>
    public static SceneObject Instantiate(SceneObject source, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        SceneObject copy = Copy(source, parent);
        (copy.Transform.Position, copy.Transform.Rotation) = (position, rotation);
        return Finish(copy);
    }

    /// <summary>Copies the component's object and answers with the component's counterpart.</summary>
    public static T Instantiate<T>(T source, Transform? parent = null) where T : Component =>
        (T)Instantiate(source.SceneObject, parent).ComponentList[source.SceneObject.ComponentList.IndexOf(source)];

    /// <summary>Builds a tree and puts that very tree into the scene, so references taken while building stay good.</summary>
    public static SceneObject Place(Func<SceneObject> build, Transform? parent = null)
    {
        SceneObject root = Build(build);
        root.Transform.Join(parent);
        return Finish(root);
    }

    private static SceneObject Copy(SceneObject source, Transform? parent)
    {
        if (source.IsDestroyed) throw new InvalidOperationException($"\"{source}\" cannot be copied: it is destroyed.");
        if (parent is { IsDestroyed: true }) throw new InvalidOperationException(
            $"\"{source}\" cannot go under the destroyed \"{parent}\".");
        SceneObject copy = TreeCopier.Copy(source);
        copy.Transform.Join(parent);
        return copy;
    }

    private static SceneObject Finish(SceneObject root)
    {
        if (!(root.Transform.Parent?.SceneObject.IsTemplate ?? IsBuilding)) SceneObject.BringToLife(root);
        return root;
    }
}
