namespace Brickyard.Engine;

/// <summary>A component that sizes its rectangle or places its children. All that run are applied near the end of every frame.</summary>
public abstract class LayoutRule : Component
{
    // Rules feed each other up and down the tree, so they are applied until nothing moves; this stops two that disagree.
    private const int MostPasses = 8;

    private static readonly List<LayoutRule> Running = [];
    private static bool anythingMoved;

    /// <summary>Applies the rules at and below an object at once, also while it is inactive.</summary>
    public static void RebuildNow(SceneItem root) => Settle(root.GetAllInChildren<LayoutRule>());

    internal static void SettleAll() => Settle(Running);

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);

    private protected abstract void Apply();

    private protected static void Resize(RectNode node, Vector2 size)
    {
        if (Vector2.Distance(node.Size, size) < 0.01f) return;
        node.Size = size;
        anythingMoved = true;
    }

    /// <summary>Makes a child cover a place of its parent's space.</summary>
    private protected static void Put(RectNode child, Rect place)
    {
        if (child.AnchorMin != child.AnchorMax) child.AnchorMin = child.AnchorMax = Vector2.UnitY;
        Resize(child, place.Size);
        Vector3 position = new(place.Min + place.Size * child.Pivot, child.Transform.LocalPosition.Z);
        if (Vector3.Distance(position, child.Transform.LocalPosition) >= 0.01f) child.Transform.LocalPosition = position;
    }

    private static void Settle(List<LayoutRule> rules)
    {
        anythingMoved = true;
        for (int pass = 0; pass < MostPasses && anythingMoved; pass++)
        {
            anythingMoved = false;
            for (int i = rules.Count - 1; i >= 0; i--)
                if (rules[i].Enabled && rules[i].HasRect) rules[i].Apply();
        }
    }
}
