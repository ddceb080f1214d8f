namespace Brickyard.Content;

/// <summary>A colour of the kit, named for what it means. Buttons, panels, ribbons, badges and bars all come in each.</summary>
/// <param name="Tone">The ending of the sprites' names.</param>
/// <param name="Deep">The darkest shade: the line around a piece and around the text on it.</param>
public sealed record ButtonStyle(string Tone, Color Deep)
{
    public static readonly ButtonStyle Go = new("green", Color.Hex(0x1F5F16));
    public static readonly ButtonStyle Neutral = new("blue", Color.Hex(0x12448C));
    public static readonly ButtonStyle Gold = new("gold", Color.Hex(0x8F4D06));
    public static readonly ButtonStyle Danger = new("red", Color.Hex(0x841A28));
    public static readonly ButtonStyle Rare = new("purple", Color.Hex(0x48228C));
    public static readonly ButtonStyle Grey = new("grey", Color.Hex(0x4E5068));
    public static readonly ButtonStyle Orange = new("orange", Color.Hex(0x8A350B));
    public static readonly ButtonStyle Pink = new("pink", Color.Hex(0x8F2556));
    public static readonly ButtonStyle Teal = new("teal", Color.Hex(0x0D5E60));
    public static readonly ButtonStyle Cream = new("cream", Color.Hex(0x66391B));

    /// <summary>Blue, and a button in it carries the video icon unless it is given another.</summary>
    public static readonly ButtonStyle Video = Neutral with { Icon = Icons.Video };

    public string? Icon { get; init; }

    // The sprites' addresses, for code that swaps one colour for another.
    public string Button => "Sprites/ui/button-" + Tone;
    public string Round => "Sprites/ui/round-" + Tone;
    public string Panel => "Sprites/ui/panel-" + Tone;
    public string Ribbon => "Sprites/ui/ribbon-" + Tone;
    public string Badge => "Sprites/ui/badge-" + Tone;
    public string Fill => "Sprites/ui/fill-" + Tone;

    /// <summary>For text that stands on this colour.</summary>
    public TextStyle Text(float size) => new(size, Color.White, Deep);
}
