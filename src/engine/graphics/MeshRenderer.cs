namespace Brickyard.Engine;

/// <summary>Draws a mesh at its transform. Renderers that share mesh and material are drawn together.</summary>
public sealed class MeshRenderer : Renderer
{
    public const int MaxBlendShapes = 2;

    private (Mesh? Mesh, int Version) measured;
    private Bounds worldBounds;

    public Mesh? Mesh { get; set; }

    public bool CastsShadow { get; set; } = true;

    /// <summary>A coarser shape that casts the shadow in the mesh's place, where its detail would not show; null for the mesh
    /// itself.</summary>
    public Mesh? ShadowMesh { get; set; }

    /// <summary>A promise that it seldom moves, which lets its shadow be kept from frame to frame.</summary>
    public bool IsStatic { get; set; }

    /// <summary>How far the mesh is blended towards each of its blend shapes, 0..100.</summary>
    public float[] BlendWeights { get; } = new float[MaxBlendShapes];

    public Bounds WorldBounds
    {
        get
        {
            if (measured == (Mesh, Transform.Version)) return worldBounds;
            measured = (Mesh, Transform.Version);
            return worldBounds = (Mesh?.Bounds ?? default).Transformed(Transform.LocalToWorld);
        }
    }
}
