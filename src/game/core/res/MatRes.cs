/*
 * Holds the materials and meshes of one building at a time, each loaded on first request from a
 * path that contains the building's name. InitBuildingRes must name the building before either
 * lookup, since the caches are keyed by the short name alone.
 */
namespace Brickyard;

/// <summary>Two shared materials, and the materials and meshes of the building under construction.</summary>
public static class MatRes
{
    private static readonly Dictionary<string, Material?> loadedMat = [];
    private static readonly Dictionary<string, Mesh> loadedMesh = [];
    private static string curBuilding = "";

    public static Material GoldBrickMaterial => field ??= Assets.Require<Material>("Mat/Gold");

    /// <summary>The look of a disabled button.</summary>
    public static Material GrayUIMaterial => field ??= Assets.Require<Material>("Mat/Gray");

    public static void InitBuildingRes(string _buildingName)
    {
        // Naming the same building again keeps what is loaded. A new name must empty both caches,
        // or a name used by two buildings would return the earlier one's asset.
        if (_buildingName == curBuilding) return;
        curBuilding = _buildingName;
        loadedMat.Clear();
        loadedMesh.Clear();
    }

    /// <summary>
    /// A failed load is cached as null too, so it is not tried again until the building changes.
    /// </summary>
    public static Material? BuildingMat(string _matName) => loadedMat.TryGetValue(_matName, out Material? material)
        ? material
        : loadedMat[_matName] = Assets.Load<Material>($"Mat/Building/{curBuilding}/{_matName}");

    public static Mesh BuildingMesh(string _meshName) => loadedMesh.TryGetValue(_meshName, out Mesh? mesh)
        ? mesh
        : loadedMesh[_meshName] = Assets.Require<SceneObject>($"Mesh/Building/{curBuilding}/{_meshName}").Require<MeshRenderer>().Mesh!;
}
