using System.Runtime.InteropServices;

namespace Brickyard.Desktop;

/// <summary>Sorts renderers into one batch for each mesh and material. It is refilled every frame without allocating.</summary>
internal sealed unsafe class MeshBatches
{
    // Without a graphics card the renderer's threads start on the pixels only when the draws are handed over, and meanwhile this
    // thread works out the corners of the next ones: handing them over every so many triangles lets both work at once.
    private const int TrianglesPerHandOver = 16_000;

    // A lone mesh whose bounds reach further than this share of their distance from the eye is wide: a ground or a sea.
    private const float WideShare = 0.4f;

    private readonly Dictionary<(Mesh, Material, float Handedness), Batch> byKind = [];
    private readonly List<Batch> batches = [];
    private readonly Stack<Batch> spare = [];

    /// <param name="mesh">In place of the renderer's own.</param>
    public void Add(MeshRenderer renderer, Material material, Vector3 eye, Mesh? mesh = null)
    {
        var instance = MeshInstance.Of(renderer, eye);
        mesh ??= renderer.Mesh!;
        Bounds bounds = renderer.WorldBounds;
        float middle = Vector3.Distance(bounds.Center, eye), radius = bounds.Extents.Length();
        ref Batch? batch = ref CollectionsMarshal.GetValueRefOrAddDefault(byKind, (mesh, material, instance.Handedness), out _);
        if (batch == null)
        {
            batch = spare.TryPop(out Batch? reused) ? reused : new Batch();
            (batch.Mesh, batch.Material) = (mesh, material);
            batch.Reach = middle + radius;
            batch.IsWide = radius > WideShare * middle;
            batch.Span = (float.MaxValue, 0);
            batches.Add(batch);
        }

        batch.Span = (MathF.Min(batch.Span.Nearest, MathF.Max(0, middle - radius)), MathF.Max(batch.Span.Farthest, middle + radius));
        batch.Instances.Add(instance);
    }

    /// <summary>
    /// Draws all and empties itself. What reaches least far goes first, so that what lies behind it need not be shaded; but in a
    /// view, a solid wide ground or sea goes before all else.
    /// </summary>
    /// <remarks>
    /// Without a graphics card this thread sets up every triangle before the renderer's threads shade it, and they wait on it while
    /// it does. A ground or a sea is a few triangles but much of the picture: drawn last, it kept the whole frame waiting while its
    /// pixels were shaded. Drawn first and handed over at once, it is shaded while the many small triangles over it are set up,
    /// though the pixels that those hide are then shaded too.
    /// </remarks>
    public void Flush(MeshPainter painter, View? view)
    {
        // What is translucent keeps its order from far to near.
        foreach (Batch batch in batches)
            batch.GoesFirst = view != null && batch.IsWide && batch.Instances.Count == 1 && !batch.Material!.IsTranslucent;
        batches.Sort(static (a, b) => (!a.GoesFirst, a.Reach).CompareTo((!b.GoesFirst, b.Reach)));
        int unsent = 0;
        for (int i = 0; i < batches.Count; i++)
        {
            Batch batch = batches[i];
            Span<MeshInstance> instances = CollectionsMarshal.AsSpan(batch.Instances);
            if (view != null) painter.Draw(view, batch.Mesh!, batch.Material!, instances, batch.Span);
            else painter.DrawShadow(batch.Mesh!, instances);
            unsent += batch.Mesh!.Indices.Length / 3 * instances.Length;
            bool lastWide = batch.GoesFirst && (i + 1 == batches.Count || !batches[i + 1].GoesFirst);
            if (unsent >= TrianglesPerHandOver || lastWide)
            {
                Gl.Flush();
                unsent = 0;
            }

            batch.Instances.Clear();
            (batch.Mesh, batch.Material) = (null, null);
            spare.Push(batch);
        }

        batches.Clear();
        byKind.Clear();
    }

    private sealed class Batch
    {
        public readonly List<MeshInstance> Instances = [];
        public Mesh? Mesh;
        public Material? Material;
        public float Reach;
        public bool IsWide, GoesFirst;

        // How near and how far from the eye any of its copies may reach.
        public (float Nearest, float Farthest) Span;
    }
}
