namespace Brickyard.Content.Buildings;

/// <summary>A stack of loose bricks, sized for the pallet that the landscape has at each brick source.</summary>
public static class Heap
{
    private static readonly (int Across, int Deep)[] LayersFromTop = [(1, 1), (2, 2), (3, 3), (3, 3)];

    /// <summary>Its children are the bricks, top first, which is the order in which they are taken.</summary>
    public static SceneObject Of(string name) =>
        new SceneObject(name).Children(
            from level in Enumerable.Range(0, LayersFromTop.Length)
            let layer = LayersFromTop[level]
            from slot in Enumerable.Range(0, layer.Across * layer.Deep)
            let place = new Vector3(
                (slot % layer.Across - (layer.Across - 1) / 2f) * 0.85f,
                (LayersFromTop.Length - level) * 0.36f - 0.02f,
                (slot / layer.Across - (layer.Deep - 1) / 2f) * 0.48f)
            select BrickLooks.Loose($"Brick{level}-{slot}").At(place).Turned(0, 5 * Noise.Value(place), 0));
}
