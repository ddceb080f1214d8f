using static Brickyard.Content.Canteen.CanteenRig;

namespace Brickyard.Content.Canteen;

/// <summary>The canteen's grounds: a tiled yard under a striped awning, a helipad, a lane out to the hills, trees all round.</summary>
internal static class CanteenScenery
{
    private const float Overlay = 0.02f;

    /// <summary>The cook's range, 1 high, with its hood.</summary>
    public static readonly Shape RangeShape = Shape.Combine(
        Shapes.RoundedBox(1.3f, 0.95f, 1.1f, 0.08f).Up(0.475f).Paint(Palette.Danger),
        Shapes.Box(1.34f, 0.06f, 1.14f).Up(0.98f).Paint(Palette.Ink),
        Shapes.Disc(0.22f, 10).Up(1.02f).Move(0.3f, 0, 0.25f).Paint(Tints.Orange),
        Shapes.Sphere(0.07f, 5).Move(-0.35f, 0.7f, -0.56f).Row(3, Vector3.Right * 0.35f).Paint(Palette.Gold));

    public static SceneObject Of() =>
        new SceneObject("Scenery").Children(
            Model.Ground("Ground", Terrain.Meadow(90, 90, 24).Move(0, 0, 20), Yard(), Helipad(),
                Terrain.Path([new(0, 0, 6.8f), new(0.5f, 0, 12), new(-0.5f, 0, 18), new(1, 0, 28)], 2.2f)),
            Model.Static("Furniture", Counter(), Table(), Parasol(), Fences(), Props.Crate().Move(-3.6f, 0, 2.4f),
                Props.Barrel().Move(-3.7f, 0, 3.6f), Props.Crate().Scale(0.7f).Move(-3.4f, 0.92f, 2.4f)),
            Model.Static("Trees", Trees()),
            Model.Static("Hills", Hills()),
            Model.Of("Clouds", Shape.Many(6, i => Terrain.Cloud(i).Scale(1.6f).Move(-24 + i * 10, 13 + i % 3 * 2.5f, 46 + i % 2 * 8))
                .Paint(Tints.Snow), Model.Unlit).With(new Sway { Shift = new Vector3(2.5f, 0, 0), Period = 14 }));

    /// <summary>A bouncing arrow that points at the helicopter.</summary>
    public static SceneObject TapArrow() =>
        new SceneObject("TapIcon").Children(Model.Of("Arrow",
                (Shapes.Cone(0.45f, 0.6f, 0, 8).Turn(180, 0, 0) + Shapes.Cylinder(0.18f, 0.6f, 8).Up(0.55f)).Paint(Palette.Gold), Model.Glossy)
            .With(new Sway { Shift = new Vector3(0, 0.35f, 0), Spin = 90, Period = 1.2f }));

    private static Shape Yard() =>
        Shapes.RoundedBox(9.6f, 0.06f, 8.4f, 0.03f).Move(0, Overlay, 2.6f).PaintFaces(point =>
            ((int)MathF.Floor(point.X + 10) + (int)MathF.Floor(point.Z + 10)) % 2 == 0 ? Tints.Sand : Tints.Dirt);

    private static Shape Helipad() =>
        Shapes.Disc(2.6f, 20).Up(Overlay * 2).Move(HelicopterPlace).Paint(Tints.Road)
        + Shapes.Torus(2.3f, 0.08f, 20, 4).Up(Overlay * 3).Move(HelicopterPlace).Paint(Palette.Gold);

    private static Shape Counter() => Shape.Combine(
        Shapes.RoundedBox(3.6f, 1, 0.9f, 0.1f).Up(0.5f).Paint(Tints.Wood),
        Shapes.RoundedBox(3.8f, 0.1f, 1.05f, 0.05f).Up(1.03f).Paint(Tints.Snow),
        Shapes.Box(3.62f, 0.18f, 0.05f).Move(0, 0.55f, 0.46f).Paint(Palette.Danger)).Move(CounterPlace);

    private static Shape Table() => Shape.Combine(
        Shapes.Cylinder(0.55f, 0.08f, 12).Up(1.0f).Paint(Tints.Snow),
        Shapes.Cylinder(0.08f, 1, 6).Up(0.5f).Paint(Tints.Steel),
        Shapes.Cylinder(0.3f, 0.05f, 8).Up(0.03f).Paint(Tints.Steel),
        Meals.BowlOnPlate.Move(0.15f, 1.04f, -0.1f)).Move(TablePlace);

    // A striped parasol over the table, clear of the diner's head.
    private static Shape Parasol() => Props.Parasol(Palette.Danger).Scale(1.1f).Move(TablePlace + new Vector3(1.1f, 0, 0.6f));

    private static Shape Fences() =>
        Props.Fence(new Vector3(-5.5f, 0, -2), new Vector3(-5.5f, 0, 14), Tints.Snow)
        + Props.Fence(new Vector3(5.5f, 0, -2), new Vector3(5.5f, 0, 6), Tints.Snow)
        + Props.Fence(new Vector3(5.5f, 0, 9), new Vector3(5.5f, 0, 14), Tints.Snow);

    private static IEnumerable<Shape> Trees()
    {
        for (int i = 0; i < 22; i++)
        {
            float side = i % 2 == 0 ? -1 : 1, z = -2 + i / 2 * 2.8f;
            Shape tree = i % 3 == 0 ? Plants.Pine(i) : Plants.Tree(i, i % 4 == 1 ? Tints.Autumn : null);
            yield return tree.Move(side * (7.2f + i % 3 * 1.3f), 0, z);
        }

        for (int i = 0; i < 9; i++) yield return Plants.Bush(i).Move(-4.8f + i * 1.2f, 0, 15 + i % 2);
        for (int i = 0; i < 10; i++) yield return Plants.Flower(i % 2 == 0 ? Palette.Gold : Tints.Blossom).Move(4.4f, 0, -1.5f + i * 0.8f);
    }

    private static IEnumerable<Shape> Hills()
    {
        for (int i = 0; i < 7; i++)
            yield return Terrain.Hill(11 + i % 3 * 2, 5 + i % 2 * 2.5f, i % 2 == 0 ? Palette.Grass : Tints.Leaf).Move(-30 + i * 10, 0, 38 + i % 2 * 5);
    }
}
