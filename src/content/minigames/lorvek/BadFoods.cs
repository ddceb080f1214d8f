/*
 * Builds the foods other than cakes from simple shapes, one method for each kind, with colours as
 * the only shared state. Each method hands its parts and a plate to FoodModels.Of, which adds the
 * half-scale root and the trigger box and marks the parts static unless an animator moves them; of
 * these foods only the chick has one. Sizes here are therefore twice those on the table.
 * FoodGameContent registers the methods under the addresses that the game loads.
 */
namespace Brickyard.Content.FoodGame;

/// <summary>The foods to leave alone, each on a dark slate with a red rim: chillies, an ice block, cacti. And a sugar chick, which is
/// good.</summary>
internal static class BadFoods
{
    private static readonly Color Chilli = Color.Hex(0xF23B2E), Stem = Color.Hex(0x3FA34D), Cactus = Color.Hex(0x4DB35E);

    /// <summary>
    /// The warp shifts x by bend times the squared distance from y = 0.3, and runs before the lift,
    /// so y is the pepper's own height. With a bend of 0.3, a point at y = -0.3 moves 0.3 * 0.36 =
    /// 0.108 sideways, and one at 0.3 stays put; a negative bend curves the other way.
    /// </summary>
    public static SceneObject Chili(string name, float bend) => FoodModels.Of(name,
        Model.Of("Pepper", Shape.Combine(
            Shapes.Capsule(0.14f, 0.62f, sides: 10).Warp(p => p with { X = p.X + bend * (p.Y - 0.3f) * (p.Y - 0.3f) }).Up(0.36f)
                .Paint(Chilli),
            Shapes.Cone(0.05f, 0.07f, sides: 6).Turn(180, 0, 0).Up(0.06f).Paint(Chilli.Shade(0.85f)),
            Shapes.Cylinder(0.13f, 0.05f, sides: 8).Up(0.72f).Paint(Stem),
            Shapes.Capsule(0.03f, 0.12f, sides: 5).Turn(0, 0, 30).Move(0.03f, 0.82f, 0).Paint(Stem)), Model.Glossy),
        Model.Of("Heat", Flames().Move(0.2f, 0.72f, 0.12f)),
        FoodModels.WarningPlate());

    /// <summary>
    /// Block, core and frost are separate models because their materials differ: the block lets the
    /// core show through. The frost cones are turned upside down, so they hang from 0.66 down to
    /// 0.52 along the block's upper edge.
    /// </summary>
    public static SceneObject Ice(string name) => FoodModels.Of(name,
        Model.Of("Block", Shapes.RoundedBox(0.56f, 0.6f, 0.56f, 0.07f).Up(0.35f).Paint(Color.Hex(0xBFE8FF)),
            new Material { Name = "Ice", Surface = Surface.Glossy, Color = Color.White.WithAlpha(0.82f) }),
        Model.Of("Core", Shapes.Sphere(0.14f, sides: 8).Scale(1.2f, 0.8f, 1).Move(0, 0.34f, 0).Paint(Color.Hex(0x7FC8FF)), Model.Glossy),
        Model.Of("Frost", Shapes.Cone(0.04f, 0.14f, sides: 5).Turn(180, 0, 0).Move(0.2f, 0.66f, 0.25f).Ring(4).Paint(Tints.Snow)),
        FoodModels.WarningPlate());

    /// <summary>
    /// The right arm is there whatever the number; anything above 1 adds a smaller, lower one on
    /// the left.
    /// </summary>
    public static SceneObject Cacti(string name, int arms) => FoodModels.Of(name,
        Model.Of("Plant", Shape.Combine(
            Shapes.Capsule(0.15f, 0.62f, sides: 10).Up(0.4f).Paint(Cactus),
            Shapes.Capsule(0.07f, 0.26f, sides: 8).Move(0.2f, 0.5f, 0).Paint(Cactus),
            arms > 1 ? Shapes.Capsule(0.06f, 0.2f, sides: 8).Move(-0.19f, 0.42f, 0).Paint(Cactus) : Shape.Empty,
            Spines(),
            Shapes.Sphere(0.06f, sides: 6).Up(0.98f).Paint(Color.Hex(0xFF6FA8))), Model.Glossy),
        Model.Of("Pot", Shapes.Cone(0.2f, 0.2f, topRadius: 0.25f, sides: 10).Up(0.04f).Paint(Tints.Orange).Flat()),
        FoodModels.WarningPlate());

    /// <summary>A sugar chick: it jumps and squeaks when licked.</summary>
    public static SceneObject Chick(string name) => FoodModels.Of(name,
        new SceneObject("Chick").Animated(new StateMachine(
                new Clip("Sit", 1.2f).Looping().Part("Bird").Squash(Keys.Wave(0.04f, around: 1)),
                new Clip("Jump", 0.5f).Looping().Part("Bird").Move(Axis.Y, Keys.Hop(0.25f)).Squash(0.85f, 1.15f, 1, 0.9f))
            .While("Hit", "Jump", "Sit")).Children(
            Model.Of("Bird", Shape.Combine(
                Shapes.Sphere(0.24f, sides: 12).Scale(1, 0.9f, 1).Up(0.28f).Paint(Color.Hex(0xFFE36A)),
                Shapes.Sphere(0.16f, sides: 10).Move(0, 0.56f, 0.04f).Paint(Color.Hex(0xFFE36A)),
                Shapes.Cone(0.05f, 0.09f, sides: 6).Turn(90, 0, 0).Move(0, 0.54f, 0.2f).Paint(Tints.Orange),
                // Eyes and cheeks are a few pixels across: a coarse ball is as round there.
                Shapes.Sphere(0.03f, sides: 4).Move(0.07f, 0.6f, 0.15f).Pair().Paint(Palette.Ink),
                Shapes.Sphere(0.035f, sides: 4).Scale(1, 0.6f, 0.4f).Move(0.11f, 0.52f, 0.13f).Pair().Paint(Color.Hex(0xFF9EC0)),
                Shapes.Sphere(0.1f, sides: 6).Scale(0.5f, 1, 1.2f).Move(0.24f, 0.3f, 0).Pair().Paint(Color.Hex(0xFFD23F))), Model.Glossy)),
        FoodModels.GoodPlate());

    /// <summary>
    /// Each spine is laid along x and moved out to 0.15, the trunk's radius, before it is turned
    /// about y; turned first, they would all end up on one side. Heights cycle through 0.2, 0.275,
    /// 0.35 and 0.425, and odd spines get 15 degrees more, giving 0, 45, 60, 105 and so on.
    /// </summary>
    private static Shape Spines() => Shape.Many(12, i =>
        Shapes.Cone(0.015f, 0.07f, sides: 3).Turn(0, 0, -90).Move(0.15f, 0.2f + 0.05f * (i % 4) * 3 / 2, 0)
            .Turn(0, i * 30 + (i % 2) * 15, 0)
            .Paint(Color.Hex(0xFFF6D0)));

    /// <summary>
    /// Both cones stand on y = 0, so the caller's move sets where the flames start.
    /// </summary>
    private static Shape Flames() => Shape.Combine(
        Shapes.Cone(0.06f, 0.18f, sides: 5).Paint(Tints.Orange),
        Shapes.Cone(0.04f, 0.12f, sides: 5).Move(0.06f, 0, 0.02f).Paint(Palette.Gold));
}
