namespace Brickyard.Engine;

/// <summary>Draws a mesh at its transform. Renderers that share mesh and material are drawn together.</summary>
public sealed class MeshRenderer : Renderer
{
    public const int MaxBlendShapes = 2;

    public Mesh? Mesh { get; set; }

    public bool CastsShadow { get; set; } = true;

    /// <summary>A promise that it seldom moves, which lets its shadow be kept from frame to frame.</summary>
    public bool IsStatic { get; set; }

    /// <summary>How far the mesh is blended towards each of its blend shapes, 0..100.</summary>
    public float[] BlendWeights { get; } = new float[MaxBlendShapes];

    public Bounds WorldBounds => (Mesh?.Bounds ?? default).Transformed(Transform.LocalToWorld);
}
