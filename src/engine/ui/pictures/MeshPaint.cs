namespace Brickyard.Engine;

/// <summary>How a <see cref="UiMesh"/> is put on the screen.</summary>
internal readonly record struct MeshPaint(Matrix3x2 ToScreen, float Alpha = 1, bool IsGray = false, Material? Material = null)
{
    /// <summary>Greys and fades a packed colour.</summary>
    public uint Apply(uint color)
    {
        uint rgb = color & 0xFFFFFF;
        if (IsGray) rgb = ((color & 255) * 77 + (color >> 8 & 255) * 150 + (color >> 16 & 255) * 29 >> 8) * 0x010101;
        return rgb | (uint)((color >> 24) * Alpha + 0.5f) << 24;
    }
}
