/*
 * Models the cakes as single shapes, listed by name in one table. FoodGameContent registers a
 * prefab for each row and FoodPictures a picture and an icon, so a new row gets all three. The
 * body function runs anew for each model built, and FoodModels.Cake lifts its result onto the
 * plate and gives it the dissolving material. Whatever the tongue should carve must be part of
 * that one shape.
 */
namespace Brickyard.Content.FoodGame;

/// <summary>The good foods that score: cakes of every kind, each on a golden plate. A bite shows where the tongue went through.</summary>
internal static class Cakes
{
    private static readonly Color Cream = Color.Hex(0xFFF3DA), Sponge = Color.Hex(0xF6C878), Berry = Color.Hex(0xFF4F6A);
    private static readonly Color Choc = Color.Hex(0x8A4B2A), Pink = Color.Hex(0xFFA4C4), Mint = Color.Hex(0x9FE3B8);

    /// <summary>Each look by its model name: the five of the levels, then one per skin of the shop.</summary>
    public static readonly (string Name, Func<Shape> Body)[] All =
    [
        ("new_cake_1", () => Layered(Sponge, Cream, Berry)),
        ("new_cake_2", () => Drip(Choc, Color.Hex(0x5A2E1A), Cream)),
        ("new_cake_3", () => Cupcake(Color.Hex(0x62B8FF), Pink, Berry)),
        ("new_cake_4", () => Donut(Color.Hex(0xF2B866), Pink)),
        ("new_cake_5", () => Roll(Sponge, Cream, Berry)),
        ("skin_rainbow", () => Rainbow()),
        ("skin_matcha", () => Layered(Color.Hex(0x9CCB6A), Color.Hex(0xE9F5D8), Color.Hex(0x5E9E3A))),
        ("skin_blueberry", () => Cupcake(Color.Hex(0xA66BFF), Color.Hex(0xC9B6FF), Color.Hex(0x4A5BD8))),
        ("skin_lemon", () => Drip(Color.Hex(0xFFE27A), Color.Hex(0xFFF6B0), Color.Hex(0x8BD45A))),
        ("skin_cookie", () => Donut(Choc, Cream)),
        ("skin_birthday", () => Birthday()),
    ];

    /// <summary>
    /// Each layer starts where the one below ends, at 0.2, 0.25 and 0.43, with the top at 0.5, so a
    /// change in thickness means moving everything above it. The cream is slightly wider than the
    /// sponge, so its edge stands out.
    /// </summary>
    private static Shape Layered(Color sponge, Color cream, Color fruit) => Shape.Combine(
        Shapes.Cylinder(0.3f, 0.2f, sides: 10).Paint(sponge),
        Shapes.Cylinder(0.31f, 0.05f, sides: 10).Up(0.2f).Paint(cream),
        Shapes.Cylinder(0.3f, 0.18f, sides: 10).Up(0.25f).Paint(sponge),
        Shapes.Cylinder(0.315f, 0.07f, sides: 10).Up(0.43f).Paint(cream),
        Shapes.Sphere(0.05f, sides: 6).Move(0.2f, 0.52f, 0).Ring(6).Paint(cream),
        Strawberry(fruit).Up(0.5f));

    /// <summary>
    /// The drips are centred on x = 0.29, the cake's own radius, so half of each sinks into the
    /// side.
    /// </summary>
    private static Shape Drip(Color cake, Color icing, Color topping) => Shape.Combine(
        Shapes.Cylinder(0.29f, 0.42f, sides: 10).Paint(cake),
        Shapes.Cylinder(0.3f, 0.06f, sides: 10).Up(0.42f).Paint(icing),
        Shapes.Capsule(0.035f, 0.12f, sides: 4).Move(0.29f, 0.36f, 0).Ring(6).Paint(icing),
        Shapes.Sphere(0.06f, sides: 6).Move(0.12f, 0.5f, 0).Ring(4).Paint(topping),
        Shapes.Sphere(0.07f, sides: 6).Up(0.52f).Paint(topping));

    /// <summary>
    /// The parts overlap to leave no gaps: the liner ends at 0.26 and the frosting starts at 0.25,
    /// while the upper cone ends at 0.6 and the berry is set at 0.58.
    /// </summary>
    private static Shape Cupcake(Color liner, Color frosting, Color cherry) => Shape.Combine(
        Shapes.Cone(0.22f, 0.26f, topRadius: 0.29f, sides: 9).Paint(liner).Flat(),
        Shapes.Cylinder(0.3f, 0.08f, sides: 10).Up(0.25f).Paint(frosting),
        Shapes.Cone(0.28f, 0.3f, topRadius: 0.05f, sides: 10).Up(0.3f).Paint(frosting),
        Strawberry(cherry).Scale(0.8f).Up(0.58f));

    /// <summary>
    /// The ring is turned upright, and its lowest point is 0.32 - 0.2 - 0.11 = 0.01. The glaze is
    /// thinner but moved forward: its front is at 0.035 + 0.085 = 0.12 against the dough's 0.11, so
    /// it shows on that side only. The sprinkles take the same 0.12 as their depth.
    /// </summary>
    private static Shape Donut(Color dough, Color glaze) => Shape.Combine(
        Shapes.Torus(0.2f, 0.11f, sides: 10, tubeSides: 6).Turn(90, 0, 0).Up(0.32f).Paint(dough),
        Shapes.Torus(0.2f, 0.085f, sides: 10, tubeSides: 5).Turn(90, 0, 0).Move(0, 0.32f, 0.035f).Paint(glaze),
        Sprinkles(0.2f, 0.32f, 0.12f),
        Shapes.Cylinder(0.08f, 0.2f, sides: 6).Paint(Tints.Wood));

    /// <summary>
    /// The cream is narrower but 0.01 longer, as the sponge would otherwise hide it. The roll's top
    /// is at 0.3 + 0.22 = 0.52, and the berries, centred at 0.54, sink in a little.
    /// </summary>
    private static Shape Roll(Color sponge, Color cream, Color fruit) => Shape.Combine(
        Shapes.Cylinder(0.22f, 0.56f, sides: 10).Turn(0, 0, 90).Up(0.3f).Paint(sponge),
        Shapes.Cylinder(0.14f, 0.57f, sides: 9).Turn(0, 0, 90).Up(0.3f).Paint(cream),
        Shapes.Sphere(0.05f, sides: 6).Row(4, new Vector3(0.13f, 0, 0)).Up(0.54f).Paint(fruit));

    /// <summary>
    /// Six discs of 0.08 reach 0.48, each 0.015 narrower than the last. The white balls span 0.44
    /// to 0.56, so a seventh disc would bury them.
    /// </summary>
    private static Shape Rainbow() => Shape.Combine(
        new[] { Palette.Danger, Tints.Orange, Palette.Gold, Palette.Go, Palette.Video, Palette.Rare }
            .Select((color, i) => Shapes.Cylinder(0.3f - i * 0.015f, 0.08f, sides: 10).Up(i * 0.08f).Paint(color)))
        + Shapes.Sphere(0.06f, sides: 6).Move(0.16f, 0.5f, 0).Ring(5).Paint(Color.White);

    /// <summary>
    /// Squashing lowers the cake's top from 0.5 to 0.425 and the berry's tip to about 0.57. The
    /// candle is not squashed: it runs from 0.46, inside the berry, up to 0.66, where the flame
    /// overlaps it.
    /// </summary>
    private static Shape Birthday() => Shape.Combine(
        Layered(Color.Hex(0xFFB0C8), Color.White, Pink).Scale(1, 0.85f, 1),
        Shapes.Cylinder(0.025f, 0.2f, sides: 6).Up(0.46f).Paint(Palette.Video),
        Shapes.Sphere(0.035f, sides: 6).Scale(1, 1.6f, 1).Up(0.7f).Paint(Palette.Gold));

    /// <summary>
    /// Stands just above y = 0 with its wide end up, so callers lift it to their own top. The
    /// leaves stay green whatever the fruit's colour.
    /// </summary>
    private static Shape Strawberry(Color fruit) =>
        Shapes.Cone(0.07f, 0.12f, topRadius: 0.03f, sides: 6).Turn(180, 0, 0).Up(0.14f).Paint(fruit)
        + Shapes.Cone(0.05f, 0.03f, sides: 5).Up(0.14f).Paint(Palette.Go);

    /// <summary>On the front of a standing ring; each is a sliver a few pixels long, so a box does for it.</summary>
    private static Shape Sprinkles(float radius, float height, float depth) => Shape.Many(10, i =>
        Shapes.Box(0.022f, 0.05f, 0.022f).Turn(0, 0, i * 47)
            .Move(radius * MathF.Cos(i * 0.63f), height + radius * MathF.Sin(i * 0.63f), depth)
            .Paint(new[] { Palette.Go, Palette.Video, Palette.Gold, Color.White }[i % 4]));
}
