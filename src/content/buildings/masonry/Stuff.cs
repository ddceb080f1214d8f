/*
 * Defines the materials that Mason.Use takes for a stage and that the ledger passes on to each
 * brick group of it. As a record, two stuffs with the same name, colour and joint setting are
 * equal. The ready-made ones are public static fields, which is how All finds them.
 */
namespace Brickyard.Content.Buildings;

/// <summary>A building material. Only jointed stuff shows mortar lines.</summary>
public sealed record Stuff(string Name, uint Rgb, bool IsJointed = true)
{
    public static readonly Stuff RedBrick = new("redBrick", 0xF2805A);
    public static readonly Stuff Stone = new("stone", 0xD3D0DC);
    public static readonly Stuff DarkStone = new("darkStone", 0xA7A5BA);
    public static readonly Stuff WarmStone = new("warmStone", 0xEFD9B8);
    public static readonly Stuff Sandstone = new("sandstone", 0xFFD890);
    public static readonly Stuff Cream = new("cream", 0xFFF2D4);
    public static readonly Stuff Whitewash = new("whitewash", 0xFFFFFF);
    public static readonly Stuff Timber = new("timber", 0xBC7C48);
    public static readonly Stuff Scarlet = new("scarlet", 0xFA5A4C);
    public static readonly Stuff Terracotta = new("terracotta", 0xFF8E50);
    public static readonly Stuff Slate = new("slate", 0x6F92DE);
    public static readonly Stuff Jade = new("jade", 0x45D2AE);
    public static readonly Stuff Azure = new("azure", 0x4FB0FF);
    public static readonly Stuff Glass = new("glass", 0x6CC6F5, IsJointed: false);
    public static readonly Stuff Lamplight = new("lamplight", 0xFFE486, IsJointed: false);
    public static readonly Stuff Gold = new("gold", 0xFFC531, IsJointed: false);
    public static readonly Stuff Enamel = new("enamel", 0x4FA0F5, IsJointed: false);
    public static readonly Stuff Iron = new("iron", 0x4A4460, IsJointed: false);
    public static readonly Stuff Marble = new("marble", 0xFFFBF2, IsJointed: false);
    public static readonly Stuff Bunting = new("bunting", 0xFF5A52, IsJointed: false);

    /// <summary>
    /// Reflection picks up a new public static field of this type without a list to maintain.
    /// GetValue(null) works on static fields only, so a public instance field would make it throw;
    /// the record's own parameters are properties and stay out. The search runs anew at each
    /// enumeration, and its order is not guaranteed.
    /// </summary>
    public static IEnumerable<Stuff> All => typeof(Stuff).GetFields().Select(member => member.GetValue(null)).OfType<Stuff>();
}
