namespace Brickyard.Engine;

/// <summary>A run of a <see cref="DrawList"/>'s triangles that one draw call can take.</summary>
/// <param name="Material">Set only for a shader of the content's own.</param>
/// <param name="Clip">In screen pixels; nothing outside it is drawn.</param>
public record struct DrawBatch(Texture Texture, Blend Blend, Material? Material, Rect? Clip, int FirstIndex, int IndexCount);
