namespace Brickyard.Engine;

/// <summary>The colours, outline and shadow of a text. Lengths are in the units of its font size.</summary>
internal readonly record struct TextLook(
    Color Color, float OutlineWidth = 0, Color OutlineColor = default, Vector2 ShadowOffset = default, Color ShadowColor = default);
