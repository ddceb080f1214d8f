/*
 * Gathers the visible meshes of a model into Parts, with blend shapes already mixed in and
 * materials copied. PictureStep builds a Subject while planning, uses its Fingerprint in the job's
 * key, and leaves the drawing to the job, where Photograph turns the Parts into triangles. Meshes
 * without blend weights are held by reference, so they must not change in between.
 */
using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Brickyard.Bake;

/// <summary>What a model shows, taken out of the scene graph so that any thread may draw it.</summary>
internal sealed class Subject
{
    public Subject(SceneObject model)
    {
        Parts =
        [
            .. from renderer in model.GetAllInChildren<MeshRenderer>()
               where renderer is { Enabled: true, Mesh.TriangleCount: > 0 }
               select new Part(Blended(renderer), renderer.Transform.LocalToWorld, renderer.Material.Copy(), renderer.CastsShadow),
        ];
        // PictureStep reports this as a BakeException that carries the picture's address.
        if (Parts.Count == 0) throw new InvalidOperationException("The model shows no mesh.");
    }

    public List<Part> Parts { get; }

    /// <summary>Covers all that is drawn, so a picture is rendered again exactly when its model has changed.</summary>
    public string Fingerprint()
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        // Hashes the raw bytes of the values, so T must hold no references.
        void Take<T>(params ReadOnlySpan<T> values) where T : struct => hash.AppendData(MemoryMarshal.AsBytes(values));

        // Numbers meshes and textures by first appearance, so that the contents of a shared one
        // are hashed only once.
        Dictionary<Asset, int> seen = [];
        foreach ((Mesh mesh, Matrix4x4 placement, Material material, bool castsShadow) in Parts)
        {
            if (seen.TryAdd(mesh, seen.Count))
            {
                Take<Vector3>([.. mesh.Positions, .. mesh.Normals]);
                Take<Color>(mesh.Colors);
                Take<Vector2>(mesh.Uvs);
                Take<int>(mesh.Indices);
            }

            if (material.Texture is { } texture && seen.TryAdd(texture, seen.Count)) Take<uint>(texture.GetPixels());
            Take(placement);
            Take(material.Color, material.Emission);
            // The mesh's number stands in for contents that were hashed with an earlier part.
            Take(seen[mesh], (int)material.Surface, (int)material.Blend, material.DoubleSided ? 1 : 0, castsShadow ? 1 : 0);
        }

        return Convert.ToHexString(hash.GetHashAndReset());
    }

    private static Mesh Blended(MeshRenderer renderer)
    {
        Mesh mesh = renderer.Mesh!;
        if (!renderer.BlendWeights.Any(weight => weight != 0)) return mesh;

        // Weights are percentages, and each shape counts by its distance from the plain mesh: a
        // plain 2, a shape's 4 and a weight of 25 give 2.5. Zip ignores shapes that have no
        // weight. Every shape needs its vertices in the mesh's order. Mixed normals may lose their
        // unit length, which Triangle.Of restores.
        Vector3[] Mix(Func<Mesh, Vector3[]> of) =>
        [
            .. of(mesh).Select((plain, i) => mesh.BlendShapes.Zip(renderer.BlendWeights)
                .Aggregate(plain, (sum, shape) => sum + (of(shape.First)[i] - plain) * shape.Second / 100)),
        ];
        return new Mesh
        {
            Positions = Mix(it => it.Positions), Normals = Mix(it => it.Normals),
            Indices = mesh.Indices, Colors = mesh.Colors, Uvs = mesh.Uvs,
        };
    }

    public sealed record Part(Mesh Mesh, Matrix4x4 Placement, Material Material, bool CastsShadow);
}
