namespace Brickyard;

// Merging many bricks into one mesh.
public static partial class Utils
{
    /// <summary>
    /// Shows a finished group of bricks as one object at the scene's root. The records are in world space, so the parent plays no part,
    /// and all take the mesh and the material of the first.
    /// </summary>
    public static SceneObject? MergeMesh(Transform? parent, IReadOnlyList<BrickData> bricks)
    {
        if (bricks.Count == 0) return null;
        Mesh shape = MatRes.BuildingMesh(bricks[0].me);
        Mesh merged = Bricks.Merge(bricks.Select(brick => (shape, Placement(brick))));
        Material material = MatRes.BuildingMat(bricks[0].m) ?? Material.Default;
        return new SceneObject("CombineMeshes").With(new MeshRenderer { Mesh = merged, Material = material, IsStatic = true });
    }

    /// <summary>Merges every mesh at or below the parent into a new object, with the material of the first child.</summary>
    public static SceneObject MergeMesh(Transform parent)
    {
        var holder = new SceneObject("xxxx");
        if (parent.ChildCount == 0) return holder;
        Mesh merged = Bricks.Merge(parent.GetAllInChildren<MeshRenderer>()
            .Where(part => part.Mesh is not null)
            .Select(part => (part.Mesh!, part.Transform.LocalToWorld)));
        return holder.With(new MeshRenderer { Mesh = merged, Material = parent.Child(0).Get<Renderer>()?.Material ?? Material.Default });
    }

    /// <summary>Merging keeps no list of transforms, so there is nothing to clear.</summary>
    public static void ClearTransforms() { }

    private static Matrix4x4 Placement(BrickData brick) =>
        Pose.Matrix(BrickData.Parse(brick.p), Quaternion.Euler(BrickData.Parse(brick.a)), BrickData.Parse(brick.s));
}
