/*
 * Reads and writes colour and alpha through whichever component the node has, trying the kinds in
 * the same order both ways, so that a value that was read goes back to the same kind of component.
 */
namespace Brickyard.Engine;

/// <summary>The colour of an object, whatever kind of component shows it.</summary>
internal static class Paint
{
    public static Vector3 GetTint(Transform node)
    {
        Color color = Get(node);
        return new Vector3(color.R, color.G, color.B);
    }

    public static void SetTint(Transform node, Vector3 tint) => Set(node, new Color(tint.X, tint.Y, tint.Z, Get(node).A));

    public static float GetAlpha(Transform node) => node.Get<CanvasGroup>()?.Alpha ?? Get(node).A;

    public static void SetAlpha(Transform node, float alpha)
    {
        // With a canvas group only the group's alpha changes, and the colour keeps its own.
        if (node.Get<CanvasGroup>() is { } group) group.Alpha = alpha;
        else Set(node, Get(node).WithAlpha(alpha));
    }

    /// <summary>
    /// A node without these components reads as white, and Set then does nothing.
    /// </summary>
    private static Color Get(Transform node) =>
        node.Get<Graphic>()?.Color ?? node.Get<SpriteRenderer>()?.Color ?? node.Get<Renderer>()?.Material.Color ?? Color.White;

    private static void Set(Transform node, Color color)
    {
        if (node.Get<Graphic>() is { } graphic) graphic.Color = color;
        else if (node.Get<SpriteRenderer>() is { } sprite) sprite.Color = color;
        else node.Get<Renderer>()?.OwnMaterial.Color = color;
    }
}
