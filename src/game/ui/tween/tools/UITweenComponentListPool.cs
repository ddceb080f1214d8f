namespace Brickyard.UITween;

/// <summary>Working lists for the lookups of tweeners and groups.</summary>
public static class UITweenComponentListPool
{
    private static readonly UITweenObjectPool<List<Component>> s_ComponentListPool = new(null, list => list.Clear());

    public static List<Component> Get() => s_ComponentListPool.Get();

    public static void Release(List<Component> list) => s_ComponentListPool.Release(list);

    /// <summary>The node's own components that match, narrowed to <paramref name="type"/> when one is given.</summary>
    internal static T[] Select<T>(Transform node, Type? type, Func<T, bool> matches) where T : Component
    {
        List<Component> found = Get();
        foreach (Component component in node.SceneObject.Components)
            if (component is T typed && (type?.IsInstanceOfType(typed) ?? true) && matches(typed)) found.Add(typed);
        T[] result = [.. found.Cast<T>()];
        Release(found);
        return result;
    }
}
