/*
 * Builds the table of heads once, when the type is first used, and every scene then reads the same
 * records. Each crown goes onto the head with no offset, so the builders work in the head's own
 * space, where the skull's top is at y = 0.47 (radius 0.5 flattened by 0.94). The run adds its
 * heads in array order, so moving an entry changes its index there.
 */
namespace Brickyard.Content.FoodGame;

/// <summary>What tells one big eater from another: its colours and what it wears on top.</summary>
internal sealed record HeadLook(string Name, Color Skin, Color Cheek, Shape Crown, Color Iris)
{
    /// <summary>The five heads, in the order of the head table.</summary>
    public static readonly HeadLook[] All =
    [
        new("head_sunny", Color.Hex(0xFFD36B), Color.Hex(0xFF8E8E), Tuft(Color.Hex(0xFF8A30)), Color.Hex(0x3B2F4A)),
        new("head_chef", Color.Hex(0xFFCFA6), Color.Hex(0xFF9A9A), ChefHat(), Color.Hex(0x4A3222)),
        new("head_bear", Color.Hex(0xC88A58), Color.Hex(0xFF9C8A), Ears(Color.Hex(0xC88A58), Color.Hex(0xF2C9A0)), Color.Hex(0x2B1E16)),
        new("head_frog", Color.Hex(0x8BD45A), Color.Hex(0xFF9EC0), Crown3D(), Color.Hex(0x2B3A1E)),
        new("head_yeti", Color.Hex(0xE9F3FF), Color.Hex(0xA9C8FF), Horns(), Color.Hex(0x2F4A7A)),
    ];

    private static Shape Tuft(Color hair) => Shape.Combine(
        Shapes.Cone(0.12f, 0.3f, sides: 6).Turn(0, 0, 18).Move(-0.06f, 0.45f, 0),
        Shapes.Cone(0.14f, 0.36f, sides: 6).Move(0.02f, 0.46f, 0),
        Shapes.Cone(0.1f, 0.26f, sides: 6).Turn(0, 0, -22).Move(0.1f, 0.44f, 0)).Paint(hair).Flat();

    /// <summary>
    /// At y = 0.4 the skull is about 0.26 wide from its axis, so the band's radius of 0.3 closes
    /// round it.
    /// </summary>
    private static Shape ChefHat() => Shape.Combine(
        Shapes.Cylinder(0.3f, 0.18f, sides: 14).Move(0, 0.4f, 0),
        Shapes.Sphere(0.22f, sides: 10).Move(-0.14f, 0.66f, 0),
        Shapes.Sphere(0.25f, sides: 10).Move(0.08f, 0.7f, 0.04f),
        Shapes.Sphere(0.2f, sides: 10).Move(0.02f, 0.66f, -0.14f)).Paint(Palette.Card);

    /// <summary>
    /// The inner ear reaches z = 0.05 + 0.045 = 0.095, just past the fur's 0.09; any less and the
    /// fur would cover it.
    /// </summary>
    private static Shape Ears(Color fur, Color inner) => Shape.Combine(
        Shapes.Sphere(0.15f, sides: 10).Scale(1, 1, 0.6f).Paint(fur),
        Shapes.Sphere(0.09f, sides: 8).Scale(1, 1, 0.5f).Move(0, 0, 0.05f).Paint(inner)).Move(0.33f, 0.36f, 0).Pair();

    /// <summary>
    /// The ring of spikes is made before the tilt, so it circles the crown's own axis and the whole
    /// crown leans as one.
    /// </summary>
    private static Shape Crown3D() => Shape.Combine(
        Shapes.Cylinder(0.2f, 0.1f, sides: 10).Paint(Palette.Gold),
        Shapes.Cone(0.06f, 0.14f, sides: 5).Move(0.14f, 0.1f, 0).Ring(5).Paint(Palette.Gold),
        Shapes.Sphere(0.04f, sides: 6).Move(0, 0.14f, 0.2f).Paint(Palette.Danger)).Turn(0, 0, -12).Move(0.08f, 0.47f, 0);

    private static Shape Horns() => Shapes.Cone(0.07f, 0.26f, sides: 7).Turn(0, 0, -30).Move(0.3f, 0.4f, 0).Pair()
        .Paint(Color.Hex(0xFFE7B0));
}
