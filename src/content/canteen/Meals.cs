/*
 * Builds the stew bowl once as a shape and reuses it bare, on a plate and on a tray. Static fields
 * initialise from top to bottom, so BowlShape has to stay above TrayShape and BowlOnPlate, which
 * read it while they are being built.
 */
namespace Brickyard.Content.Canteen;

/// <summary>What the canteen serves: a steaming bowl of stew, on a tray for the visitors.</summary>
internal static class Meals
{
    private static readonly Shape BowlShape = Shape.Combine(
        Shapes.Lathe([new(0, 0), new(0.16f, 0), new(0.24f, 0.08f), new(0.27f, 0.2f), new(0.25f, 0.2f)], 10).Paint(Tints.Snow),
        Shapes.Dome(0.24f, 10).Scale(1, 0.35f, 1).Up(0.16f).Paint(Tints.Orange),
        Shapes.Sphere(0.06f, 5).Move(0.08f, 0.22f, 0.04f).Paint(Palette.Go),
        Shapes.Sphere(0.05f, 5).Move(-0.07f, 0.22f, -0.05f).Paint(Palette.Danger));

    private static readonly Shape TrayShape = Shapes.RoundedBox(0.8f, 0.05f, 0.55f, 0.03f).Paint(Tints.Wood)
        + BowlShape.Move(-0.12f, 0.03f, 0) + Shapes.Cylinder(0.08f, 0.18f, 8).Move(0.24f, 0.12f, 0.06f).Paint(Palette.Video);

    /// <summary>
    /// Lifting the bowl by 0.04, the plate's thickness, stands it on the plate instead of in it.
    /// </summary>
    public static readonly Shape BowlOnPlate = Shapes.Cylinder(0.36f, 0.04f, 12).Up(0.02f).Paint(Tints.Snow) + BowlShape.Up(0.04f);

    public static SceneObject Bowl(string name) => Model.Of(name, BowlShape);

    public static SceneObject Tray(string name) => Model.Of(name, TrayShape).At(0, -0.12f, 0);
}
