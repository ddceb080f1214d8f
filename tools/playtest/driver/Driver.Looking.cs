using System.Reflection;
using System.Text;

namespace Brickyard.Playtest;

// Looking at the game. A path is the end of an object's path in the scene, such as "InfoNode/BtnBuild".
public sealed partial class Driver
{
    private const BindingFlags AnyMember = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.FlattenHierarchy;

    /// <summary>The active objects at a path, those that are showing first.</summary>
    public List<SceneObject> FindAll(string path) =>
        [.. Scenes.AllObjects().Where(node => EndsWith(node.Transform, path)).OrderByDescending(IsShowing)];

    public SceneObject Find(string path) => FindAll(path).FirstOrDefault() ?? throw new PlaytestException(
        $"No active object is at \"{path}\".");

    /// <summary>Whether an object at the path is active and on the screen. It may still be covered.</summary>
    public bool Showing(string path) => FindAll(path).Exists(IsShowing);

    /// <summary>The text of the object or, if it has none, of the first label below it.</summary>
    public string Text(string path) =>
        Find(path).GetInChildren<Text>()?.Value ?? Find(path).GetInChildren<WorldText>()?.Value
        ?? throw new PlaytestException($"\"{path}\" has no text.");

    /// <summary>The active objects with their components, one a line.</summary>
    public string Tree(string? path = null)
    {
        var lines = new StringBuilder();
        foreach (Transform root in path == null ? Scenes.Roots : [Find(path).Transform]) Describe(root, 0);
        return lines.ToString();

        void Describe(Transform node, int depth)
        {
            if (!node.SceneObject.ActiveSelf) return;
            IEnumerable<string> components = node.SceneObject.Components.Where(it => it is not RectNode).Select(it => it.GetType().Name);
            lines.Append(' ', depth * 2).Append($"{node.SceneObject.Name} [{string.Join(", ", components)}]\n");
            foreach (Transform child in node.Children) Describe(child, depth + 1);
        }
    }

    /// <summary>Reads a static member and then members of that, public or not: "GameData.Instance.MainUserData.Level".</summary>
    public object? Get(string expression)
    {
        string[] names = expression.Split('.');
        for (int typeNames = names.Length - 1; typeNames > 0; typeNames--)
        {
            if (FindType(string.Join('.', names[..typeNames])) is not { } type) continue;
            object? value = Read(type, null, names[typeNames]);
            return names[(typeNames + 1)..].Aggregate(value, (owner, name) => owner == null ? null : Read(owner.GetType(), owner, name));
        }

        throw new PlaytestException($"\"{expression}\" begins with no known type.");
    }

    private static bool EndsWith(Transform node, ReadOnlySpan<char> path)
    {
        string name = node.SceneObject.Name;
        if (path.Length <= name.Length) return name.EndsWith(path) && (path.Length == name.Length || name[^(path.Length + 1)] == '/');
        return path.EndsWith(name) && path[^(name.Length + 1)] == '/' && node.Parent != null
            && EndsWith(node.Parent, path[..^(name.Length + 1)]);
    }

    private static bool IsShowing(SceneObject node) => node.HasRect ? node.RectNode.IsShowing : InMainView(node) != null;

    // A model's origin is at its foot, which a ray would only graze.
    private static Vector2? InMainView(SceneObject node)
    {
        Vector3 middle = node.Get<BoxCollider>() is { } box ? node.Transform.PointToWorld(box.Center) : node.Transform.Position;
        return Camera.Main?.WorldToScreen(middle) is { Z: > 0 } seen && Screen.Rect.Contains(seen.XY) ? seen.XY : null;
    }

    private static Type? FindType(string name) =>
        typeof(DrawGameEntry).Assembly.GetTypes().Concat(typeof(World).Assembly.GetTypes())
            .Where(type => type.FullName!.Replace('+', '.').EndsWith($".{name}", StringComparison.Ordinal))
            .MinBy(type => type.FullName!.Length);

    private static object? Read(Type type, object? owner, string name)
    {
        if (owner is System.Collections.IList list && int.TryParse(name, out int index)) return list[index];
        BindingFlags flags = AnyMember | (owner == null ? BindingFlags.Static : BindingFlags.Instance);
        for (Type? at = type; at != null; at = at.BaseType)
        {
            if (at.GetField(name, flags) is { } field) return field.GetValue(owner);
            if (at.GetProperty(name, flags | BindingFlags.DeclaredOnly) is { } property) return property.GetValue(owner);
        }

        throw new PlaytestException($"{type.Name} has no member \"{name}\".");
    }
}
