namespace Brickyard.Content.Buildings;

/// <summary>A building material. Only jointed stuff shows mortar lines.</summary>
public sealed record Stuff(string Name, uint Rgb, bool IsJointed = true)
{
    public static readonly Stuff RedBrick = new("redBrick", 0xD9694A);
    public static readonly Stuff Stone = new("stone", 0xB4B2BE);
    public static readonly Stuff DarkStone = new("darkStone", 0x8A8799);
    public static readonly Stuff WarmStone = new("warmStone", 0xD2BA9A);
    public static readonly Stuff Sandstone = new("sandstone", 0xEBC47F);
    public static readonly Stuff Cream = new("cream", 0xFBE9C6);
    public static readonly Stuff Whitewash = new("whitewash", 0xFBF7F0);
    public static readonly Stuff Timber = new("timber", 0x9A6238);
    public static readonly Stuff Scarlet = new("scarlet", 0xE0483E);
    public static readonly Stuff Terracotta = new("terracotta", 0xEE7B45);
    public static readonly Stuff Slate = new("slate", 0x5673B4);
    public static readonly Stuff Jade = new("jade", 0x35B598);
    public static readonly Stuff Azure = new("azure", 0x3D9BEA);
    public static readonly Stuff Glass = new("glass", 0x6CC6F5, IsJointed: false);
    public static readonly Stuff Lamplight = new("lamplight", 0xFFE486, IsJointed: false);
    public static readonly Stuff Gold = new("gold", 0xFFC531, IsJointed: false);
    public static readonly Stuff Iron = new("iron", 0x4A4460, IsJointed: false);
    public static readonly Stuff Marble = new("marble", 0xFFFBF2, IsJointed: false);
    public static readonly Stuff Bunting = new("bunting", 0xFF5A52, IsJointed: false);

    public static IEnumerable<Stuff> All => typeof(Stuff).GetFields().Select(member => member.GetValue(null)).OfType<Stuff>();
}
