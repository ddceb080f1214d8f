namespace Brickyard.Content.FoodGame;

using Brickyard.Lorvek;

/// <summary>The big eaters: a round head with eyes, brows, cheeks and a mouth that show every mood of the run.</summary>
internal static class HeadModels
{
    public const float Radius = 0.5f;

    private static readonly Color Ink = Palette.Ink;
    private static readonly Color MouthInside = Color.Hex(0x7A1E32);

    /// <summary>The block of ice that a frozen head sits in; the face shows through it.</summary>
    private static readonly Material IceGlass = new() { Name = "IceShell", Surface = Surface.Glossy, Color = Color.White.WithAlpha(0.45f) };

    /// <summary>Facing +z; the food game turns it towards the way it travels.</summary>
    public static SceneObject Build(HeadLook look) =>
        new SceneObject(look.Name).With<HeadModel>().Animated(HeadClips.Machine).Children(
            new SceneObject("Face").Children(
                Model.Of("Skin", Shapes.Sphere(Radius, sides: 18).Scale(1, 0.94f, 1).Paint(look.Skin), Model.Glossy),
                Model.Of("Neck", Shapes.Cylinder(0.15f, 0.2f, sides: 10).Up(-Radius - 0.08f).Paint(look.Skin.Shade(0.9f))
                    + Shapes.Torus(0.17f, 0.045f, sides: 12).Up(-Radius - 0.06f).Paint(Shirt.Shade(0.9f)), Model.Glossy),
                Model.Of("Crown", look.Crown, Model.Glossy),
                Eye("EyeL", -0.17f, look.Iris),
                Eye("EyeR", 0.17f, look.Iris),
                Brow("BrowL", -0.17f, 12),
                Brow("BrowR", 0.17f, -12),
                Model.Of("CheekL", Cheek(look.Cheek)).At(-0.31f, -0.08f, 0.33f).Turned(0, -40, 0),
                Model.Of("CheekR", Cheek(look.Cheek)).At(0.31f, -0.08f, 0.33f).Turned(0, 40, 0),
                new SceneObject("Mouth").At(0, -0.2f, 0.43f).Children(
                    Model.Of("Lips", Shapes.Sphere(0.13f, sides: 12).Scale(1, 0.55f, 0.45f).Paint(MouthInside)),
                    Model.Of("Teeth", Shapes.RoundedBox(0.14f, 0.04f, 0.04f, 0.015f).Move(0, 0.045f, 0.035f).Paint(Color.White))),
                Model.Of("Sweat", Drop().Move(-0.38f, 0.22f, 0.2f) + Drop().Scale(0.7f).Move(0.42f, 0.12f, 0.16f)).Inactive(),
                Model.Of("Frost", Frost(), Model.Glossy).Inactive(),
                Model.Of("IceShell", Shapes.Sphere(Radius * 1.1f, sides: 14).Roughen(0.02f).Paint(Color.Hex(0xCFEFFF)), IceGlass)
                    .Inactive(),
                Model.Of("Shades", Shades(), Model.Glossy).At(0, 0.1f, 0.46f).Inactive()));

    private static readonly Color Shirt = Color.Hex(0x2F9BFF), Bib = Color.White, BibTrim = Color.Hex(0xFF6B6B), Glove = Color.White;

    /// <summary>
    /// The body the head sits on: a diner on a rolling stool at the far side of the table, turned half towards the food that comes
    /// and leaning in over the edge, with a bib on its chest and its gloved hands at the table's edge. All of it stays on the far
    /// side, clear of the food that passes under the mouth, and its collar reaches up into the head's neck, so that a head grown
    /// twice as big still sits on its shoulders.
    /// </summary>
    /// <param name="neck">The foot of the neck, in the space of the head's travelling parent.</param>
    /// <param name="ground">How far below the table top the stool's wheels stand.</param>
    public static SceneObject Stand(Vector3 neck, float ground)
    {
        // Built facing +z from the foot of the stool, then turned to face the table and the way the food comes from.
        const float Seat = 0.44f, Lean = 0.42f;
        float top = ground + 0.72f;
        var shoulders = new Vector3(0, top, Lean);
        Shape torso = Shapes.Tube(
            [new Vector3(0, Seat + 0.12f, 0), new Vector3(0, Seat + 0.5f, Lean * 0.45f), shoulders], 0.33f, sides: 12, endRadius: 0.27f)
            + Shapes.Sphere(0.29f, sides: 12).Scale(1.15f, 0.7f, 1).Move(shoulders)
            + Shapes.Sphere(0.34f, sides: 12).Scale(1, 0.6f, 1).Move(0, Seat + 0.12f, 0);
        Shape bib = Shapes.RoundedBox(0.4f, 0.46f, 0.05f, 0.08f).Turn(-25, 0, 0).Move(0, top - 0.3f, Lean + 0.3f).Paint(Bib)
            + Shapes.RoundedBox(0.44f, 0.06f, 0.06f, 0.025f).Turn(-25, 0, 0).Move(0, top - 0.52f, Lean + 0.22f).Paint(BibTrim);
        Shape limbs = Shape.Combine(from side in new[] { -1f, 1f }
                                    let hand = new Vector3(side * 0.26f, ground + 0.07f, Lean + 0.14f)
                                    select Shapes.Tube([shoulders + new Vector3(side * 0.3f, -0.06f, 0), new Vector3(
                                        side * 0.36f, top - 0.4f, Lean - 0.02f),
                                            hand - new Vector3(0, 0, 0.08f)], 0.085f, sides: 8).Paint(Shirt)
                                        + Shapes.Sphere(0.1f, sides: 10).Scale(1.1f, 0.75f, 1.25f).Move(hand).Paint(Glove)
                                        + Shapes.Tube(
                                            [new Vector3(side * 0.16f, Seat + 0.12f, 0), new Vector3(side * 0.18f, Seat + 0.12f, 0.42f),
                                            new Vector3(side * 0.18f, 0.12f, 0.46f)], 0.1f, sides: 8).Paint(Palette.Ink.Shade(1.6f))
                                        + Shapes.RoundedBox(0.17f, 0.1f, 0.28f, 0.04f).Move(side * 0.18f, 0.05f, 0.55f).Paint(Palette.Ink));
        Color metal = Palette.Ink.Shade(1.4f);
        Shape stool = Shapes.Cylinder(0.3f, 0.08f, sides: 14).Move(0, Seat, 0).Paint(Palette.Gold)
            + Shapes.Cylinder(0.05f, Seat - 0.1f, sides: 8).Move(0, Seat / 2 + 0.02f, 0).Paint(metal)
            + Shape.Combine(from turn in new[] { 60f, 180f, 300f }
                            let foot = Quaternion.Euler(0, turn, 0) * new Vector3(0, 0, 0.26f)
                            select Shapes.Tube([new Vector3(0, 0.08f, 0), foot + new Vector3(0, 0.08f, 0)], 0.03f, sides: 6).Paint(metal)
                                + Shapes.Sphere(0.06f, sides: 8).Move(foot + new Vector3(0, 0.06f, 0)).Paint(Palette.Ink));
        Quaternion facing = Quaternion.Euler(0, Facing, 0);
        var place = new Vector3(neck.X + 0.05f, -ground, 0) - facing * new Vector3(0, 0, Lean) + new Vector3(0, 0, -0.5f - 0.02f);
        Shape body = (torso.Paint(Shirt) + bib + limbs + stool).Turn(facing).Move(place);
        Shape collar = Shapes.Tube([place + facing * (shoulders - new Vector3(0, 0.04f, 0)), neck + new Vector3(0, 0.02f, -0.04f)], 0.16f,
            sides: 10).Paint(Shirt.Shade(0.9f));
        return Model.Of("Stand", body + collar, Model.Glossy);
    }

    /// <summary>Degrees about the upright from +z: the diner turns from the table's far side towards the food that comes along
    /// it.</summary>
    private const float Facing = -20;

    private static SceneObject Eye(string name, float x, Color iris) =>
        Model.Of(name, Shapes.Sphere(0.12f, sides: 12).Scale(1, 1.15f, 0.6f).Paint(Color.White), Model.Glossy).At(x, 0.08f, 0.42f).Children(
            Model.Of("Pupil" + name[^1], Shapes.Sphere(0.065f, sides: 10).Scale(1, 1.1f, 0.6f).Paint(iris)
                + Shapes.Sphere(0.02f, sides: 6).Move(0.02f, 0.03f, 0.035f).Paint(Color.White), Model.Glossy).At(0, -0.01f, 0.05f));

    private static SceneObject Brow(string name, float x, float tilt) =>
        Model.Of(name, Shapes.Capsule(0.025f, 0.16f, sides: 6).Turn(0, 0, 90).Paint(Ink)).At(x, 0.27f, 0.43f).Turned(0, 0, tilt);

    private static Shape Cheek(Color color) => Shapes.Sphere(0.08f, sides: 10).Scale(1, 0.7f, 0.35f).Paint(color);

    private static Shape Drop() => (Shapes.Sphere(0.05f, sides: 8) + Shapes.Cone(0.048f, 0.08f, sides: 8).Up(0.01f))
        .Paint(Color.Hex(0x7CCBFF));

    /// <summary>Icicles along the brow and a cap of snow.</summary>
    private static Shape Frost() => Shape.Combine(
        Shapes.Dome(0.42f, sides: 14).Scale(1, 0.45f, 1).Up(0.3f).Paint(Tints.Snow),
        Shapes.Cone(0.035f, 0.12f, sides: 5).Turn(180, 0, 0).Row(5, new Vector3(0.09f, 0, 0)).Move(0, 0.2f, 0.43f).Paint(Tints.Glass));

    /// <summary>The sunglasses of the unstoppable run.</summary>
    private static Shape Shades() => Shape.Combine(
        Shapes.RoundedBox(0.2f, 0.13f, 0.04f, 0.05f).Move(0.12f, 0, 0).Pair().Paint(Color.Hex(0x20203A)),
        Shapes.Box(0.1f, 0.025f, 0.03f).Move(0, 0.03f, 0).Paint(Color.Hex(0x20203A)),
        Shapes.Box(0.06f, 0.02f, 0.01f).Move(0.08f, 0.03f, 0.025f).Pair().Paint(Color.White));
}
