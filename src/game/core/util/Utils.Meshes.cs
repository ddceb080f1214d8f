namespace Brickyard;

// Merging many bricks into one mesh.
public abstract partial class Utils
{
    /// <summary>
    /// Shows a finished group of bricks as one object at the scene's root. The records are in world space, so the parent plays no part,
    /// and all take the mesh and the material of the first.
    /// </summary>
    /// <param name="merging">The mesh of these records as <see cref="StartMerge"/> began it, if it did.</param>
    public static SceneObject? MergeMesh(Transform? parent, IReadOnlyList<BrickData> bricks, Task<Mesh>? merging = null)
    {
        if (bricks.Count == 0) return null;
        Mesh merged = merging?.GetAwaiter().GetResult() ?? Bricks.Merge(Placed(bricks));
        Material material = MatRes.BuildingMat(bricks[0].m) ?? Material.Default;
        return new SceneObject("CombineMeshes").With(new MeshRenderer { Mesh = merged, Material = material, IsStatic = true });
    }

    /// <summary>
    /// Works out the merged mesh of some records on another thread. The records and the brick's mesh are read here; the merge reads
    /// nothing that the game changes.
    /// </summary>
    public static Task<Mesh> StartMerge(IReadOnlyList<BrickData> bricks)
    {
        (Mesh, Matrix4x4)[] placed = Placed(bricks);
        return Task.Run(() => Bricks.Merge(placed));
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

    /// <summary>All take the mesh of the first. Its bounds are worked out here, since they are kept once asked for.</summary>
    private static (Mesh, Matrix4x4)[] Placed(IReadOnlyList<BrickData> bricks)
    {
        Mesh shape = MatRes.BuildingMesh(bricks[0].me);
        _ = shape.Bounds;
        return [.. bricks.Select(brick => (shape, Placement(brick)))];
    }

    private static Matrix4x4 Placement(BrickData brick) =>
        Pose.Matrix(BrickData.Parse(brick.p), Quaternion.Euler(BrickData.Parse(brick.a)), BrickData.Parse(brick.s));
}
