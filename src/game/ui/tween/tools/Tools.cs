namespace Brickyard.UITween;

/// <summary>The tween library's helpers for scene objects. Given no object, they do nothing.</summary>
public static partial class Tools
{
    public static bool GetActive(SceneObject? go) => go.IsAlive() && go.ActiveInHierarchy;

    public static bool GetActive(Component? behaviour) => behaviour.IsAlive() && behaviour.Enabled && GetActive(behaviour.SceneObject);

    public static void SetActiveSelf(SceneObject go, bool state) => go.SetActive(state);

    /// <param name="compatibilityMode">When no child is active, the children are activated too, by the same rule.</param>
    public static void Activate(Transform node, bool compatibilityMode = false)
    {
        node.SceneObject.SetActive(true);
        if (!compatibilityMode || node.Children.Any(child => child.SceneObject.ActiveSelf)) return;
        foreach (Transform child in node.Children.ToArray()) Activate(child, true);
    }

    public static void Deactivate(Transform node) => node.SceneObject.SetActive(false);

    public static void SetActive(SceneObject? go, bool state, bool compatibilityMode = true)
    {
        if (go.IsGone()) return;
        if (state) Activate(go.Transform, compatibilityMode);
        else Deactivate(go.Transform);
    }

    public static T AddMissingComponent<T>(SceneObject go) where T : Component, new() => go.GetOrAdd<T>();

    /// <summary>The nearest at or above an object or a node.</summary>
    public static T? FindInParents<T>(SceneItem? item) where T : class => item?.GetInParent<T>();

    /// <summary>An object leaves its parent now, so that it is no longer counted there, and goes at the end of the frame.</summary>
    public static void Destroy(SceneItem? obj)
    {
        if (obj is SceneObject or Transform) obj.Transform.SetParent(null);
        DestroyImmediate(obj);
    }

    /// <summary>In a running game even this waits for the end of the frame.</summary>
    public static void DestroyImmediate(SceneItem? obj)
    {
        if (obj is Component component) component.DestroyComponent();
        else obj?.SceneObject.Destroy();
    }

    public static Vector2 GetScreenSize() => Screen.Size;

    public static string GetFuncName(object? obj, string? method)
    {
        if (obj == null) return "<null>";
        string type = obj.GetType().ToString();
        if (type.LastIndexOf('/') is > 0 and var slash) type = type[(slash + 1)..];
        return string.IsNullOrEmpty(method) ? type : $"{type}/{method}";
    }
}
