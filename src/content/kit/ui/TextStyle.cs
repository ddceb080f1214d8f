namespace Brickyard.Content;

/// <summary>How a label looks. Vary one with <c>TextStyle.Body with { Size = 36 }</c>.</summary>
/// <param name="Size">In screen pixels; a text that does not fit its rectangle shrinks.</param>
public sealed record TextStyle(float Size, Color Color, Color? Outline = null)
{
    // Ink, for cards and cells.
    public static readonly TextStyle Title = new(60, Palette.Ink);
    public static readonly TextStyle Body = new(44, Palette.Ink);
    public static readonly TextStyle Note = new(34, Color.Hex(0x8A6A4E));

    // Outlined, for colour and for the scene.
    public static readonly TextStyle Huge = new(110, Color.White, Palette.Ink);
    public static readonly TextStyle Heading = Huge with { Size = 68 };
    public static readonly TextStyle Light = Huge with { Size = 46 };
    public static readonly TextStyle Small = Huge with { Size = 34 };
    public static readonly TextStyle Reward = new(68, Color.Hex(0xFFE45C), Color.Hex(0x66300A));
}
