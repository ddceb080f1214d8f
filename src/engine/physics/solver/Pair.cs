namespace Brickyard.Engine;

/// <summary>Two colliders in their present lives, and the way to tell their components about each other.</summary>
internal readonly record struct Pair(Collider A, Collider B, int LifeA, int LifeB)
{
    /// <summary>False once either was switched off or destroyed, which cancels whatever was still to be told.</summary>
    public bool IsCurrent => A.IsRunning && B.IsRunning && !A.IsDoomed && !B.IsDoomed && A.Life == LifeA && B.Life == LifeB;

    /// <summary>The same pair whichever is named first.</summary>
    public static Pair Of(Collider a, Collider b) => a.Serial < b.Serial ? new(a, b, a.Life, b.Life) : new(b, a, b.Life, a.Life);

    /// <summary>Both sides hear it, even if the first one's handler switches something off.</summary>
    public void Tell<T>(Action<Component, T> hook, T forA, T forB)
    {
        if (!IsCurrent) return;

        Tell(A, hook, forA);
        Tell(B, hook, forB);
    }

    private static void Tell<T>(Collider collider, Action<Component, T> hook, T news)
    {
        SceneObject? carrier = collider.Carrier?.SceneObject;
        Tell(collider.SceneObject, hook, news);
        if (carrier != null && carrier != collider.SceneObject) Tell(carrier, hook, news);
    }

    private static void Tell<T>(SceneObject node, Action<Component, T> hook, T news)
    {
        for (int i = 0; i < node.ComponentList.Count; i++)
        {
            Component component = node.ComponentList[i];
            try
            {
                if (component.IsRunning) hook(component, news);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, component);
            }
        }
    }
}
