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
                    + Shapes.Torus(0.17f, 0.045f, sides: 12).Up(-Radius - 0.06f).Paint(StandPaint), Model.Glossy),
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
                Model.Of("IceShell", Shapes.Sphere(Radius * 1.1f, sides: 14).Roughen(0.02f).Paint(Color.Hex(0xCFEFFF)), IceGlass).Inactive(),
                Model.Of("Shades", Shades(), Model.Glossy).At(0, 0.1f, 0.46f).Inactive()));

    private static readonly Color StandPaint = Palette.Gold, CartPaint = Color.Hex(0x2F9BFF);

    /// <summary>
    /// What carries the head along: an arm from its collar over the far half of the table and down to a cart that rolls on the
    /// grass beside it. All of it stays on the far side and above the tallest food, so that nothing passing under the mouth meets it.
    /// </summary>
    /// <param name="neck">The foot of the neck, in the space of the head's travelling parent.</param>
    /// <param name="ground">How far below the table top the cart's wheels stand.</param>
    public static SceneObject Stand(Vector3 neck, float ground)
    {
        const float FarSide = -0.9f, Reach = 0.1f;
        var bend = new Vector3(Reach, neck.Y, FarSide + 0.12f);
        Shape arm = Shapes.Tube([neck + new Vector3(0.05f, 0, -0.1f), bend with { Z = -0.55f }, bend, new Vector3(Reach, neck.Y - 0.3f, FarSide),
            new Vector3(Reach, -ground + 0.3f, FarSide)], 0.06f, sides: 8).Paint(StandPaint);
        Shape wheel = Shapes.Cylinder(0.1f, 0.05f, sides: 10).Turn(90, 0, 0).Paint(Palette.Ink);
        Shape cart = Shapes.RoundedBox(0.8f, 0.22f, 0.36f, 0.06f).Move(Reach, -ground + 0.26f, FarSide).Paint(CartPaint)
            + Shape.Combine(from x in new[] { -0.28f, 0.28f }
                            from z in new[] { 0.23f, -0.18f }
                            select wheel.Move(Reach + x, -ground + 0.1f, FarSide + z));
        return Model.Of("Stand", arm + cart, Model.Glossy);
    }

    private static SceneObject Eye(string name, float x, Color iris) =>
        Model.Of(name, Shapes.Sphere(0.12f, sides: 12).Scale(1, 1.15f, 0.6f).Paint(Color.White), Model.Glossy).At(x, 0.08f, 0.42f).Children(
            Model.Of("Pupil" + name[^1], Shapes.Sphere(0.065f, sides: 10).Scale(1, 1.1f, 0.6f).Paint(iris)
                + Shapes.Sphere(0.02f, sides: 6).Move(0.02f, 0.03f, 0.035f).Paint(Color.White), Model.Glossy).At(0, -0.01f, 0.05f));

    private static SceneObject Brow(string name, float x, float tilt) =>
        Model.Of(name, Shapes.Capsule(0.025f, 0.16f, sides: 6).Turn(0, 0, 90).Paint(Ink)).At(x, 0.27f, 0.43f).Turned(0, 0, tilt);

    private static Shape Cheek(Color color) => Shapes.Sphere(0.08f, sides: 10).Scale(1, 0.7f, 0.35f).Paint(color);

    private static Shape Drop() => (Shapes.Sphere(0.05f, sides: 8) + Shapes.Cone(0.048f, 0.08f, sides: 8).Up(0.01f)).Paint(Color.Hex(0x7CCBFF));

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
