namespace Brickyard;

/// <summary>Loads the building game's window, widget and sprite templates.</summary>
public static class UIRes
{
    public const string UIWindowRoot = "UI/";
    public const string UIWidgetRoot = "UI/Widgets/";
    public const string UIAtlasRoot = "Atlas/";

    private static readonly Dictionary<string, Sprite> m_ResidentSprites = [];

    public static SceneObject? LoadPrefab(string name) => Assets.Load<SceneObject>(UIWindowRoot + name);

    public static SceneObject? LoadWindowPrefab(string name) => LoadPrefab(name);

    /// <summary>Makes a widget from its template. It keeps the template's margins inside the parent.</summary>
    /// <returns>Null, with an error in the log, when there is no such template.</returns>
    public static T? AddChild<T>(Transform parent, string name) where T : class
    {
        if (Assets.Load<SceneObject>(UIWidgetRoot + name) is not { } template)
        {
            Log.Error($"There is no widget \"{UIWidgetRoot}{name}\".");
            return null;
        }

        SceneObject widget = Template.Instantiate(template);
        widget.Transform.SetParent(parent, keepWorldPose: false);
        widget.Transform.LocalScale = Vector3.One;
        return widget.Get<T>();
    }

    public static T? AddChild<T>(Transform parent, SceneObject obj) where T : class
    {
        AddChild(parent, obj);
        return obj.Get<T>();
    }

    public static void AddChild(Transform parent, SceneObject obj)
    {
        obj.Transform.SetParent(parent);
        obj.Transform.LocalScale = Vector3.One;
        obj.RectNode.AnchoredPosition3D = Vector3.Zero;
    }

    public static void DestroyView(SceneObject go) => go.Destroy();

    public static Sprite? LoadSpriteResources(string name, bool resident = false) => LoadSpriteResources(UIAtlasRoot, name, resident);

    /// <param name="resident">Keeps the sprite for good, under its name alone.</param>
    /// <returns>Null, with an error in the log, when there is no such sprite: names come from tables.</returns>
    public static Sprite? LoadSpriteResources(string root, string name, bool resident = false)
    {
        if (resident && m_ResidentSprites.TryGetValue(name, out Sprite? kept)) return kept;
        Sprite? sprite = Assets.Load<SceneObject>(root + name)?.Get<SpriteRenderer>()?.Sprite;
        if (sprite == null) Log.Error($"There is no sprite \"{root}{name}\".");
        else if (resident) m_ResidentSprites[name] = sprite;
        return sprite;
    }

    public static void CleanAll() { }
}
