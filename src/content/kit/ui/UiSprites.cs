namespace Brickyard.Content;

/// <summary>The addresses of the sprites that the kit's pieces are made of. Those in <see cref="ButtonStyle"/> come in colours.</summary>
public static class UiSprites
{
    private const string Folder = "Sprites/ui/";

    // Nine-sliced.
    public const string Card = Folder + "card";
    public const string Cell = Folder + "cell";
    public const string Well = Folder + "well";
    public const string Pill = Folder + "pill";
    public const string Track = Folder + "track";
    public const string Bubble = Folder + "bubble";
    public const string DarkPanel = Folder + "panel-ink";
    public const string SelectionFrame = Folder + "frame";
    public const string Shadow = Folder + "shadow";

    // Of one shape.
    public const string BubbleTail = Folder + "bubble-tail";
    public const string Hand = Folder + "hand";
    public const string Knob = Folder + "knob";
    public const string SwitchOn = Folder + "switch-green";
    public const string SwitchOff = Folder + "switch-grey";
    public const string GoldBurst = Folder + "burst-gold";
    public const string RedBurst = Folder + "burst-red";
    public const string Cloud = Folder + "cloud";

    // White, for tinting. Box is nine-sliced; Fade is solid at its top.
    public const string Box = Folder + "box";
    public const string Square = Folder + "square";
    public const string Circle = Folder + "circle";
    public const string Ring = Folder + "ring";
    public const string Fade = Folder + "fade";
    public const string Glow = Folder + "glow";
    public const string Rays = Folder + "rays";
    public const string Sparkle = Folder + "sparkle";
    public const string Shine = Folder + "shine";

    // The whole screen.
    public const string BlueBackdrop = "Sprites/backdrops/pattern-blue";
    public const string PurpleBackdrop = "Sprites/backdrops/pattern-purple";
    public const string OrangeBackdrop = "Sprites/backdrops/pattern-orange";
    public const string TealBackdrop = "Sprites/backdrops/pattern-teal";
}
