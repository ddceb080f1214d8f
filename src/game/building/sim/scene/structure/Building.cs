namespace Brickyard.Building;

/// <summary>A building's structure: layers of layer groups of combine groups, in the order in which they are built.</summary>
public sealed class Building : Component
{
    public BuildingLayer[] layers = [];

    private BuildingCombineMeshControll? combineMesh;

    /// <summary>Reads every brick file of the building, which fixes each group's count.</summary>
    public int CountBricks()
    {
        foreach (BLayerGroup layerGroup in layers.SelectMany(layer => layer.groups))
        {
            foreach (BLGroupBricks group in layerGroup.bricks) group.Init(layerGroup.SceneObject.Name);
        }

        return layers.Sum(layer => layer.GetLayerBrickCount());
    }

    /// <summary>Shows the first <paramref name="finishCount"/> bricks. Only that number is saved, so this order must be the order of
    /// play.</summary>
    public void Init(int finishCount)
    {
        // It must listen before any group reports that it is complete.
        combineMesh = Get<BuildingCombineMeshControll>();
        combineMesh?.Init();
        CountBricks();
        Distribute(finishCount, layers, layer => layer.GetLayerBrickCount(), (layer, share) => layer.LayerStart(share));
    }

    /// <summary>Fills the parts in order: each gets as many of the bricks as it holds, until none are left.</summary>
    internal static void Distribute<T>(int count, T[] parts, Func<T, int> capacity, Action<T, int> start)
    {
        foreach (T part in parts)
        {
            int share = Maths.Clamp(count, 0, capacity(part));
            start(part, share);
            count -= share;
        }
    }
}
