namespace Brickyard.Engine;

/// <summary>Named groups of objects, by which cameras choose what to draw and physics what collides.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int IgnoreRays = 1;
    public const int UI = 2;

    /// <summary>The mask of all layers.</summary>
    public const int Everything = ~0;

    public const int Capacity = 32;

    private static readonly List<string> Names = ["Default", "IgnoreRays", "UI"];

    /// <summary>A name gets its layer when it is first asked for.</summary>
    public static int Named(string name)
    {
        if (Names.IndexOf(name) is >= 0 and var known) return known;
        if (Names.Count == Capacity) throw new InvalidOperationException($"There is no layer left for \"{name}\".");
        Names.Add(name);
        return Names.Count - 1;
    }

    public static string NameOf(int layer) => Names.ElementAtOrDefault(layer) ?? "";

    public static int Mask(params ReadOnlySpan<int> layers)
    {
        int mask = 0;
        foreach (int layer in layers) mask |= 1 << layer;
        return mask;
    }

    public static bool InMask(int layer, int mask) => (mask & 1 << layer) != 0;
}
