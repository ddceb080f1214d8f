namespace Brickyard.Engine;

/// <summary>A corner of a UI or particle triangle.</summary>
/// <param name="Color">Packed as <see cref="Engine.Color.Packed"/>.</param>
/// <param name="Ink">
/// <see cref="Picture"/> or <see cref="GrayPicture"/> to sample the batch's texture. Above 0 it samples the distance field of
/// <see cref="DrawList.Glyphs"/> instead and covers where the field's alpha exceeds this value: <see cref="GlyphEdge"/> is the letter
/// itself, and less is fatter, for outlines.
/// </param>
public record struct DrawVertex(Vector3 Position, Vector2 Uv, uint Color, float Ink = DrawVertex.Picture)
{
    public const float Picture = 0;
    public const float GrayPicture = -1;
    public const float GlyphEdge = 0.5f;
}
