namespace Brickyard.Engine;

/// <summary>Something in the world that cameras draw, for as long as it is enabled and active.</summary>
public abstract class Renderer : Component
{
    private static readonly List<Renderer> Shown = [];

    private int slot;
    private Material? ownMaterial;

    public static IReadOnlyList<Renderer> All => Shown;

    /// <summary>May be shared with other renderers; to change this one's look alone, use <see cref="OwnMaterial"/>.</summary>
    public Material Material { get; set; } = Material.Default;

    /// <summary>The material, replaced by a copy if others may be sharing it.</summary>
    public Material OwnMaterial => Material == ownMaterial ? Material : Material = ownMaterial = Material.Copy();

    protected override void OnEnabled()
    {
        slot = Shown.Count;
        Shown.Add(this);
    }

    protected override void OnDisabled()
    {
        Renderer last = Shown[^1];
        (Shown[slot], last.slot) = (last, slot);
        Shown.RemoveAt(Shown.Count - 1);
    }
}
