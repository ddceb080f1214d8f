namespace Brickyard.Engine;

/// <summary>The objects that exist now, and the loading of scenes in their place.</summary>
public static class Scenes
{
    private static readonly Queue<SceneLoad> Requests = [];
    private static readonly List<SceneItem> Condemned = [];

    /// <summary>The last part of the loaded scene's address; empty before the first load.</summary>
    public static string CurrentName { get; private set; } = "";

    /// <summary>Those of the loaded scene, those made since and those kept across scenes.</summary>
    public static IReadOnlyList<Transform> Roots => RootList;

    internal static List<Transform> RootList { get; } = [];

    /// <summary>Replaces every root that is not marked to be kept, at the start of a later frame. Requests finish in order.</summary>
    /// <param name="finished">Runs after the new objects' created and enabled hooks, before their first-frame hooks.</param>
    public static SceneLoad Load(string address, Action<SceneLoad>? finished = null)
    {
        var load = new SceneLoad(address, finished);
        Requests.Enqueue(load);
        return load;
    }

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? Find(string name) => FindActive(RootList, name, static (node, name) => node.Name == name);

    /// <summary>The first active object with that tag.</summary>
    public static SceneObject? FindTagged(string tag) => FindActive(RootList, tag, static (node, tag) => node.Tag == tag);

    /// <summary>The first such component on an active object.</summary>
    public static T? FindComponent<T>() where T : class => FindActive(RootList, "", static (node, _) => node.Get<T>() != null)?.Get<T>();

    /// <summary>Every object, depth first.</summary>
    public static List<SceneObject> AllObjects(bool includeInactive = false)
    {
        List<SceneObject> found = [];
        Collect(RootList);
        return found;

        void Collect(List<Transform> nodes)
        {
            foreach (Transform node in nodes.Where(node => includeInactive || node.SceneObject.ActiveSelf))
            {
                found.Add(node.SceneObject);
                Collect(node.ChildList);
            }
        }
    }

    internal static void DestroyAtFrameEnd(SceneItem item) => Condemned.Add(item);

    internal static void FinishDestruction()
    {
        // Hooks may condemn more.
        for (int i = 0; i < Condemned.Count; i++)
        {
            if (Condemned[i] is Component component) component.Remove();
            else Condemned[i].SceneObject.DestroyNow();
        }

        Condemned.Clear();
    }

    internal static void FinishLoads()
    {
        for (int due = Requests.Count; due > 0 && Requests.Peek().AllowActivation; due--)
        {
            SceneLoad load = Requests.Dequeue();
            bool replaced = Replace(load.Address);
            if (replaced) LetGoOfTheLastScene();
            load.Finish(replaced);
        }
    }

    /// <summary>
    /// The scene that went and the making of the one that came leave the most garbage of any frame, and a pause is not seen while
    /// a scene changes. Collecting then also lets the renderer free the last scene's meshes and pictures, which it holds only until
    /// the collector takes them, and hands the space back to the system: the collector would otherwise keep it for as long as
    /// the next scene makes too little garbage to need it.
    /// </summary>
    private static void LetGoOfTheLastScene() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    internal static void Reset()
    {
        while (RootList.Count > 0) DestroyRoots(root => true);
        Requests.Clear();
        Condemned.Clear();
        CurrentName = "";
    }

    private static bool Replace(string address)
    {
        if (Assets.Load<Scene>(address) is not { } scene)
        {
            Log.Error($"There is no scene \"{address}\".");
            return false;
        }

        SceneObject[] roots;
        try
        {
            roots = scene.Build();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, address);
            return false;
        }

        DestroyRoots(root => !root.SurvivesLoads);
        Lighting.Reset();
        CurrentName = scene.Name;
        SceneObject.BringToLife(roots);
        return true;
    }

    private static void DestroyRoots(Func<SceneObject, bool> chosen)
    {
        SceneObject[] leaving = [.. RootList.Select(root => root.SceneObject).Where(chosen)];

        // All are condemned first, so that a hook can tell a scene that is ending from an ordinary switch-off.
        foreach (SceneObject root in leaving) root.Destroy();
        foreach (SceneObject root in leaving) root.DestroyNow();
    }

    private static SceneObject? FindActive(List<Transform> nodes, string key, Func<SceneObject, string, bool> matches)
    {
        foreach (Transform node in nodes)
        {
            if (!node.SceneObject.ActiveInHierarchy) continue;
            if (matches(node.SceneObject, key)) return node.SceneObject;
            if (FindActive(node.ChildList, key, matches) is { } found) return found;
        }

        return null;
    }
}
