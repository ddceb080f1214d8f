using static Brickyard.Content.Canteen.CanteenRig;

namespace Brickyard.Content.Canteen;

/// <summary>
/// The canteen's grounds: a tiled yard with the counter, the range, a dresser and a table under a parasol, a helipad, a lane in from
/// the farms, and a round meadow whose rim of hills stands against the sky.
/// </summary>
internal static class CanteenScenery
{
    private const float Overlay = 0.02f;

    /// <summary>Where the meadow ends: beyond it, from the camera, there is only sky above the hills.</summary>
    private const float RimRadius = 22;

    private static readonly Color Mortar = Color.Hex(0xF1E6D2);

    /// <summary>The cook's range, 1 high: an oven with a glass door, burners on a steel top, and a splash-back with a rail of
    /// ladles.</summary>
    public static readonly Shape RangeShape = Shape.Combine(
        Shapes.RoundedBox(1.3f, 0.95f, 1.1f, 0.08f).Up(0.475f).Paint(Palette.Danger),
        Shapes.RoundedBox(1.34f, 0.06f, 1.14f, 0.03f).Up(0.98f).Paint(Tints.Steel.Shade(0.7f)),
        Shapes.Torus(0.2f, 0.03f, 12, 4).Up(1.02f).Move(0.3f, 0, 0.25f).Paint(Palette.Ink),
        Shapes.Torus(0.16f, 0.03f, 12, 4).Up(1.02f).Move(-0.3f, 0, -0.25f).Paint(Palette.Ink),
        Shapes.Disc(0.14f, 10).Up(1.02f).Move(0.3f, 0, 0.25f).Paint(Tints.Orange),
        // The oven door faces the counter, toward +x.
        Shapes.RoundedBox(0.06f, 0.5f, 0.8f, 0.03f).Move(0.66f, 0.42f, 0).Paint(Palette.Danger.Shade(0.85f)),
        Shapes.RoundedBox(0.03f, 0.26f, 0.56f, 0.02f).Move(0.69f, 0.45f, 0).Paint(Palette.Ink.Shade(1.3f)),
        Shapes.Capsule(0.03f, 0.6f, 6).Turn(90, 0, 0).Move(0.72f, 0.76f, 0).Paint(Tints.Steel),
        Shapes.Sphere(0.06f, 6).Move(0.68f, 0.88f, 0).Row(4, Vector3.Forward * 0.22f).Paint(Palette.Gold),
        Shapes.RoundedBox(0.12f, 0.7f, 1.14f, 0.04f).Move(-0.62f, 1.35f, 0).Paint(Tints.Snow),
        Shapes.Capsule(0.025f, 0.9f, 6).Turn(90, 0, 0).Move(-0.54f, 1.55f, 0).Paint(Tints.Steel),
        Shapes.Capsule(0.02f, 0.36f, 5).Move(-0.5f, 1.38f, 0).Row(3, Vector3.Forward * 0.26f).Paint(Tints.Steel));

    public static SceneObject Of() =>
        new SceneObject("Scenery").Children(
            Model.Ground("Ground", Meadow(), Yard(), Helipad(),
                Terrain.Path([new(0, 0, 6.8f), new(0.5f, 0, 12), new(-0.5f, 0, 17), new(0.6f, 0, RimRadius - 0.6f)], 2.2f)),
            Model.Static("Furniture", Counter(), Table(), Stools(), Parasol(), Fences(), Dresser().Move(-4.3f, 0, 2.9f),
                VegetableCrate().Move(-3.5f, 0, 4.6f), Props.Barrel().Move(-4.4f, 0, 4.7f)),
            Model.Static("Trees", Trees()),
            Model.Static("Farms", Farms()),
            Model.Static("Hills", Hills()),
            Model.Static("Front", Front()),
            Model.Of("Clouds", Shape.Many(
                5, i => Terrain.Cloud(i).Scale(1.1f + i % 2 * 0.4f).Move(-17 + i * 8.5f, 4.6f + i % 3 * 1.6f, 62 - i % 2 * 6)),
                Model.Unlit).Shadowless());
    /// <summary>A bouncing arrow that points at the helicopter.</summary>
    public static SceneObject TapArrow() =>
        new SceneObject("TapIcon").Children(Model.Of("Arrow",
                (Shapes.Cone(0.45f, 0.6f, 0, 8).Turn(180, 0, 0) + Shapes.Cylinder(0.18f, 0.6f, 8).Up(0.55f)).Paint(Palette.Gold),
                    Model.Glossy)
            .With(new Sway { Shift = new Vector3(0, 0.35f, 0), Spin = 90, Period = 1.2f }));

    private static Shape Yard() =>
        Shapes.RoundedBox(9.6f, 0.06f, 8.4f, 0.03f).Move(0, Overlay, 2.6f).PaintFaces(point =>
            ((int)MathF.Floor(point.X + 10) + (int)MathF.Floor(point.Z + 10)) % 2 == 0 ? Tints.Sand : Tints.Dirt);

    private static Shape Helipad() =>
        Shapes.Disc(2.6f, 20).Up(Overlay * 2).Move(HelicopterPlace).Paint(Tints.Road)
        + Shapes.Torus(2.3f, 0.08f, 20, 4).Up(Overlay * 3).Move(HelicopterPlace).Paint(Palette.Gold);

    private static Shape Meadow() =>
        Shapes.Lathe([.. Enumerable.Range(0, 11).Select(i => new Vector2(RimRadius * (1 - i / 10f), 0))], 40).Paint(Terrain.GrassAt);

    // A wooden counter with panelled front and a white top, trimmed in red, with a stack of bowls and a jar of spoons.
    private static Shape Counter()
    {
        Shape panels = Shape.Many(3, i => Shapes.RoundedBox(1.0f, 0.55f, 0.05f, 0.03f).Move(-1.18f + i * 1.18f, 0.5f, -0.46f))
            .Paint(Tints.Wood.Shade(0.85f));
        Shape bowls = Shape.Many(4, i => Shapes.Lathe([new(0, 0), new(0.14f, 0), new(0.21f, 0.08f), new(0.2f, 0.09f), new(0, 0.05f)], 10)
            .Up(i * 0.06f))
            .Paint(Tints.Snow).Move(-1.3f, 1.08f, 0.1f);
        Shape spoons = Shapes.Cylinder(0.1f, 0.22f, 10).Paint(Palette.Video) + Shapes.Capsule(0.02f, 0.3f, 4).Move(0.03f, 0.18f, 0)
            .Row(3, Vector3.Right * 0.03f).Paint(Tints.Steel);
        return Shape.Combine(
            Shapes.RoundedBox(3.6f, 0.95f, 0.9f, 0.1f).Up(0.475f).Paint(Tints.Wood),
            Shapes.RoundedBox(3.62f, 0.12f, 0.92f, 0.05f).Up(0.06f).Paint(Tints.Bark),
            panels,
            Shapes.RoundedBox(3.8f, 0.1f, 1.05f, 0.05f).Up(1.0f).Paint(Tints.Snow),
            Shapes.RoundedBox(3.82f, 0.06f, 1.07f, 0.03f).Up(0.94f).Paint(Palette.Danger),
            bowls, spoons.Move(1.4f, 1.16f, 0.15f)).Move(CounterPlace);
    }

    private static Shape Table() => Shape.Combine(
        Shapes.Cylinder(0.55f, 0.08f, 16).Up(1.0f).Paint(Tints.Snow),
        Shapes.Torus(0.55f, 0.03f, 16, 4).Up(0.97f).Paint(Palette.Danger),
        Shapes.Cylinder(0.08f, 1, 6).Up(0.5f).Paint(Tints.Steel),
        Shapes.Cylinder(0.3f, 0.05f, 10).Up(0.03f).Paint(Tints.Steel),
        Meals.BowlOnPlate.Move(0.15f, 1.04f, -0.1f)).Move(TablePlace);

    // Two stools with red cushions at the table, clear of the place where the diner stands.
    private static Shape Stools()
    {
        Shape stool = Shapes.Cylinder(0.05f, 0.6f, 6).Up(0.3f).Paint(Tints.Steel) + Shapes.Cylinder(0.2f, 0.03f, 8).Up(0.02f)
            .Paint(Tints.Steel)
            + Shapes.Cylinder(0.24f, 0.1f, 12).Up(0.64f).Paint(Palette.Danger) + Shapes.Torus(0.24f, 0.03f, 12, 4).Up(0.64f)
                .Paint(Palette.Danger.Shade(0.8f));
        return stool.Move(TablePlace + new Vector3(-0.85f, 0, -0.3f)) + stool.Move(TablePlace + new Vector3(0.8f, 0, -0.45f));
    }

    // A kitchen dresser against the fence, facing the counter: plates stood on its shelves, jars, and doors below.
    private static Shape Dresser()
    {
        Shape frame = Shapes.RoundedBox(0.5f, 2.0f, 1.6f, 0.05f).Up(1.0f).Paint(Tints.Wood.Shade(0.9f))
            + Shapes.RoundedBox(0.56f, 0.1f, 1.7f, 0.04f).Up(2.02f).Paint(Tints.Bark)
            + Shapes.Box(0.3f, 0.05f, 1.5f).Move(0.12f, 1.3f, 0).Row(2, Vector3.Up * 0.45f).Paint(Tints.Wood.Shade(0.7f));
        Color[] plates = [Palette.Video, Tints.Snow, Palette.Gold, Tints.Snow];
        Shape plateRow =
            Shape.Many(4, i => Shapes.Cylinder(0.17f, 0.03f, 12).Turn(0, 0, 90).Move(0.18f, 1.5f, -0.5f + i * 0.33f).Paint(plates[i]));
        Shape jars =
            Shape.Many(3, i => Shapes.Cylinder(0.1f, 0.24f, 10).Move(0.2f, 1.0f + 0.33f + 0.12f, -0.4f + i * 0.4f).Paint(Tints.Glass)
            + Shapes.Cylinder(0.11f, 0.05f, 10).Move(0.2f, 1.0f + 0.33f + 0.26f, -0.4f + i * 0.4f)
                .Paint(i % 2 == 0 ? Palette.Danger : Palette.Go));
        Shape door = Shapes.RoundedBox(0.04f, 0.75f, 0.7f, 0.03f).Move(0.26f, 0.45f, 0.37f).Paint(Palette.Go.Shade(0.85f))
            + Shapes.Sphere(0.04f, 6).Move(0.3f, 0.55f, 0.08f).Paint(Palette.Gold);
        Shape doors = door + door.Scale(1, 1, -1);
        return frame + plateRow + plateRow.Up(0.45f) + jars.Up(-0.45f) + doors;
    }

    private static Shape VegetableCrate() =>
        Props.Crate().Scale(0.7f)
        + Shape.Many(7, i => Shapes.Sphere(0.14f, 8).Move(-0.2f + i % 3 * 0.2f, 0.7f + i / 3 * 0.08f, -0.15f + i % 2 * 0.25f)
            .Paint(i % 3 == 0 ? Palette.Go : i % 3 == 1 ? Palette.Danger : Tints.Orange));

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
            float side = i % 2 == 0 ? -1 : 1, z = -2 + i / 2 * 1.9f;
            Shape tree = i % 3 == 0 ? Plants.Pine(i) : Plants.Tree(i, i % 4 == 1 ? Tints.Autumn : null);
            yield return tree.Move(side * (7.2f + i % 3 * 1.3f), 0, z);
        }

        for (int i = 0; i < 9; i++) yield return Plants.Bush(i).Move(-4.8f + i * 1.2f, 0, 14.2f + i % 2);
        for (int i = 0; i < 10; i++) yield return Plants.Flower(i % 2 == 0 ? Palette.Gold : Tints.Blossom).Move(4.4f, 0, -1.5f + i * 0.8f);
    }

    // Two farms either side of the lane in, between the canteen and the hills. The right-hand one stands close by the lane, so that
    // it shows between the hedge and the sky, clear of the speed-up offer in the screen's top right corner.
    private static IEnumerable<Shape> Farms()
    {
        Shape Field(Color crop) => Shapes.Plane(4.6f, 4.2f).Up(Overlay).Paint(Tints.Wood)
            + Shapes.Capsule(0.35f, 3.8f, 6).Turn(90, 0, 0).Row(4, Vector3.Right * 1.1f).Up(0.1f).Paint(crop);
        yield return Props.House(Palette.Video).Scale(0.8f).Turn(0, 165, 0).Move(-5.2f, 0, 21.2f) + Field(Color.Hex(0xF5D060))
            .Turn(0, 10, 0).Move(-8.2f, 0, 18.5f);
        yield return Props.House(Tints.Orange).Scale(0.7f).Turn(0, 195, 0).Move(2.2f, 0, 19.5f) + Field(Color.Hex(0xB592EA)).Turn(0, -12, 0)
            .Move(5.6f, 0, 18.6f);
    }

    // Between the camera and the yard, under the send button: a path in, beds of flowers and bushes either side of it.
    private static Shape Front()
    {
        Color[] petals = [Palette.Gold, Tints.Blossom, Palette.Danger, Tints.Snow];
        Shape path = Terrain.Path([new(0, 0, -7), new(0.3f, 0, -4), new(0, 0, -1.7f)], 2.4f).Up(Overlay);
        Shape beds = Shape.Many(2, side => Shape.Many(9, i =>
            Plants.Flower(petals[(i + side) % petals.Length]).Scale(0.8f)
                .Move((side == 0 ? -1 : 1) * (2 + i % 3 * 0.8f), 0, -2.5f - i / 3 * 0.7f)));
        Shape bushes =
            Shape.Many(6, i => Plants.Bush(i).Scale(0.9f).Move((i % 2 == 0 ? -1 : 1) * (5.4f + i / 2 * 1.4f), 0, -3 - i / 2 * 0.7f));
        return path + beds + bushes;
    }

    // Low hills round the far half of the rim hide where the meadow ends, against the sky.
    private static IEnumerable<Shape> Hills()
    {
        const int hills = 14;
        for (int i = 0; i < hills; i++)
        {
            float yaw = -95 + 190f * i / (hills - 1), size = 6 + i * 7 % 4 * 1.1f;
            Color grass = Maths.Lerp(Color.Hex(0x5DBB62), Color.Hex(0xA4DE6A), i * 5 % 7 / 6f);
            yield return Terrain.Hill(size, size * (0.17f + i % 3 * 0.04f), grass).Move(Shapes.Around(yaw) * (RimRadius + size * 0.25f));
        }
    }
}
