namespace Brickyard.Content.Jelly;

/// <summary>The pieces of track: a lacquered wooden deck on stilts in the lagoon, its corners, and the rails over open water.</summary>
public static class CourseTrack
{
    public const float Width = 2.6f;
    public const float Thickness = 0.4f;

    /// <summary>Each rail's inner edge lies this far from the middle: a jelly of its own width drops between them.</summary>
    public const float RailGap = 0.65f;

    public const float RailWidth = 0.38f;
    private const float Water = -2.5f;
    private const float PostSpacing = 4;

    private static readonly Color Plank = Color.Hex(0xF2C98A);
    private static readonly Color PlankDark = Color.Hex(0xE0AE6C);
    private static readonly Color Lacquer = Color.Hex(0xE0473C);
    private static readonly Color Post = Color.Hex(0x9A5B36);

    /// <summary>A straight deck from the origin along +z.</summary>
    public static SceneObject Deck(string name, float length) =>
        new SceneObject(name).Children(
            Model.Of("Model", DeckShape(length), Model.Glossy),
            new SceneObject("Collider").At(0, -Thickness / 2, length / 2).With(new BoxCollider { Size = new Vector3(Width, Thickness, length) }));

    /// <summary>A square pad that joins two stretches at a right angle.</summary>
    public static SceneObject Corner(string name) =>
        new SceneObject(name).Children(
            Model.Of("Model", Shape.Combine(
                Shapes.RoundedBox(Width + 0.3f, Thickness, Width + 0.3f, 0.12f).Up(-Thickness / 2).Paint(PlankDark),
                Shapes.Cylinder(0.9f, 0.04f, 16).Up(0.005f).Paint(Lacquer),
                Posts(Width, 1).Move(0, 0, -0.5f)), Model.Glossy),
            new SceneObject("Collider").At(0, -Thickness / 2, 0).With(new BoxCollider { Size = new Vector3(Width + 0.3f, Thickness, Width + 0.3f) }));

    /// <summary>Two rails along +z with nothing but water between them.</summary>
    public static SceneObject Rails(string name, float length)
    {
        float middle = RailGap + RailWidth / 2;
        Shape rail = Shapes.RoundedBox(RailWidth, Thickness, length, 0.1f, 2).Move(middle, -Thickness / 2, length / 2)
            .Paint(point => MathF.Sin(point.Z * 3) > 0.6f ? Color.Hex(0x6FBF4A) : Color.Hex(0x8BD45A));
        Shape stripes = Shape.Many(2, i => Shapes.Box(Width, 0.05f, 0.25f).Move(0, 0.01f, i == 0 ? 0.2f : length - 0.2f))
            .Paint(Color.Hex(0xFFC531));
        return new SceneObject(name).Children(
            Model.Of("Model", Shape.Combine(rail.Pair(), stripes, Posts(middle * 2, length).Scale(1, 1, 1)), Model.Glossy),
            RailCollider("Left", -middle, length),
            RailCollider("Right", middle, length),
            Gantry());
    }

    /// <summary>A sandy islet with a crate, from which the runner springs.</summary>
    public static SceneObject Islet(string name) => Model.Static(name,
        Terrain.Island(1.6f, 0.5f, depth: 1, sides: 12).Up(Water + 0.1f),
        Props.Crate().Scale(0.5f).Up(Water + 0.6f),
        Plants.Palm(3).Scale(0.6f).Move(0.7f, Water + 0.6f, 0.4f));

    /// <summary>Something afloat beside the course: a lantern buoy or a tiny palm islet, by turns.</summary>
    public static SceneObject Buoy(string name, int seed) => seed % 3 == 0
        ? Model.Static(name, Terrain.Island(1.3f, 0.5f, depth: 1, seed: seed, sides: 10).Up(Water + 0.1f), Plants.Palm(seed).Scale(0.7f).Up(Water + 0.5f))
        : Model.Of(name, Shape.Combine(
            Shapes.Cylinder(0.45f, 0.5f, 10).Up(Water - 0.2f).Paint(Color.Hex(0xFFF6E3)),
            Shapes.Capsule(0.3f, 0.8f, 8).Up(Water + 0.7f).Paint(seed % 2 == 0 ? Color.Hex(0xFF5A52) : Color.Hex(0xFFC531)),
            Shapes.Cone(0.38f, 0.25f, 0, 8).Up(Water + 1.2f).Paint(Color.Hex(0x3B2F4A))), Model.Glossy)
            .Animated(new Clip("bob", 3).Looping().Move(Axis.Y, Keys.Wave(0.12f)).Turn(Axis.Z, Keys.Wave(4)));

    /// <summary>A lacquered ramp past the last planks, on stilts of its own, that tips the jelly up towards the boat.</summary>
    public static SceneObject Kicker(string name) => Model.Of(name, KickerShape, Model.Glossy);

    private static SceneObject RailCollider(string name, float x, float length) =>
        new SceneObject(name).At(x, -Thickness / 2, length / 2).With(new BoxCollider { Size = new Vector3(RailWidth, Thickness, length) });

    /// <summary>
    /// The board over the deck where rails begin, seen over the wall before it: a flat sushi lying across two rails and arrows
    /// that point down, the way a wall's hole shows its shape. It stands in the water on two posts and the jelly runs under it.
    /// </summary>
    private static SceneObject Gantry() =>
        new SceneObject("Sign").At(0, 0, GantryAhead).Children(
            Model.Of("Board", GantryShape, Model.Glossy),
            new SceneObject("Words").At(0, GantryWordsY - 0.02f, -GantryFace - 0.06f)
                .With(new WorldText
                {
                    Value = LanguageSetting.LanguageFormat(FlatWords), FontSize = 0.4f, Color = Color.White, OutlineWidth = 0.07f,
                    OutlineColor = Palette.Ink,
                }));

    /// <summary>What the board says over its picture. A course is built as its level loads, in the language of the run.</summary>
    public const string FlatWords = "变扁！";

    private const float GantryAhead = -0.4f;
    private const float GantryBottom = 2.35f;
    private const float GantryHeight = 1.75f;
    private const float GantryFace = 0.06f;
    private const float GantryStrip = 0.5f;
    private const float GantryWordsY = GantryBottom + GantryHeight - GantryStrip / 2 - 0.06f;

    // One shape for every board of every course, so that they all draw in one call.
    private static readonly Shape GantryShape = BuildGantry();

    private static Shape BuildGantry()
    {
        const float width = 3.1f;
        const float middle = GantryBottom + GantryHeight / 2;
        float postX = Width / 2 + 0.22f;
        float postHeight = GantryBottom - Water + 0.1f;
        Shape posts = Shapes.Cylinder(0.1f, postHeight, 8).Move(postX, Water + postHeight / 2, 0).Pair().Paint(Post);
        Shape board = Shape.Combine(
            Shapes.RoundedBox(width + 0.16f, GantryHeight + 0.16f, 0.1f, 0.08f).Move(0, middle, 0.03f).Paint(Color.Hex(0x2F9BFF)),
            Shapes.RoundedBox(width, GantryHeight, GantryFace * 2, 0.07f).Move(0, middle, 0).Paint(Color.Hex(0xFFF6E3)),
            Shapes.RoundedBox(width - 0.1f, GantryStrip, 0.04f, 0.06f).Move(0, GantryWordsY, -GantryFace).Paint(Color.Hex(0x2F9BFF)));

        // The picture, on the board's face towards the oncoming jelly: water, two rails end on, the flat sushi across them.
        const float front = -GantryFace - 0.02f;
        const float pictureX = -0.45f;
        const float railsY = GantryBottom + 0.37f;
        Shape picture = Shape.Combine(
            Shapes.RoundedBox(2.0f, 0.5f, 0.03f, 0.08f).Move(pictureX, railsY - 0.02f, front).Paint(Color.Hex(0x7CCBFF)),
            Shapes.RoundedBox(0.42f, 0.4f, 0.05f, 0.08f).Move(0.62f, railsY, front - 0.01f).Pair().Move(pictureX, 0, 0).Paint(Color.Hex(0x6FBF4A)),
            Shapes.RoundedBox(1.9f, 0.3f, 0.05f, 0.12f).Move(pictureX, railsY + 0.35f, front - 0.02f).Paint(Color.Hex(0xFFF9EE)),
            Shapes.RoundedBox(2.0f, 0.22f, 0.05f, 0.1f).Move(pictureX, railsY + 0.6f, front - 0.03f).Paint(Color.Hex(0xFF8A5C)));
        Shape chevron = Shapes.Extrude([new(-0.4f, 0), new(0, -0.34f), new(0.4f, 0), new(0.4f, 0.2f), new(0, -0.14f), new(-0.4f, 0.2f)], 0.05f);
        Shape arrows = Shape.Many(2, i => chevron.Move(1.08f, GantryBottom + 0.98f - i * 0.4f, front - 0.02f)).Paint(Color.Hex(0xFF5A52));
        return Shape.Combine(posts, board, picture, arrows);
    }

    private const float KickerLength = 1.8f;
    private const float KickerRise = 0.45f;

    private static readonly Shape KickerShape = BuildKicker();

    private static Shape BuildKicker()
    {
        // Laid level from the end of the deck, then tipped: each point rises with its distance along the ramp.
        static Shape Tipped(Shape level) => level.Warp(point => point.WithY(point.Y + KickerRise * point.Z / KickerLength));
        Shape planks = Tipped(Shapes.RoundedBox(Width, Thickness, KickerLength, 0.08f).Move(0, -Thickness / 2, KickerLength / 2)
            .Paint(point => MathF.Sin(point.Z * 4.2f) > 0.85f ? PlankDark : Plank));
        Shape trim = Tipped(Shapes.RoundedBox(0.16f, 0.14f, KickerLength, 0.05f).Move(Width / 2 - 0.02f, 0.03f, KickerLength / 2).Pair()).Paint(Lacquer);
        Shape lip = Shapes.RoundedBox(Width, 0.12f, 0.2f, 0.05f).Move(0, KickerRise + 0.01f, KickerLength - 0.1f).Paint(Lacquer);
        Shape chevron = Shapes.Extrude([new(-0.5f, 0), new(0, 0.4f), new(0.5f, 0), new(0.5f, 0.18f), new(0, 0.58f), new(-0.5f, 0.18f)], 0.04f)
            .Turn(90, 0, 0);
        Shape arrows = Tipped(Shape.Many(2, i => chevron.Move(0, 0.02f, 0.35f + i * 0.65f))).Paint(Color.Hex(0xFFC531));
        float height = KickerRise - Water;
        Shape posts = Shapes.Cylinder(0.11f, height, 6).Move(Width / 2 - 0.3f, Water + height / 2 - 0.2f, KickerLength - 0.4f).Pair().Paint(Post);
        return Shape.Combine(planks, trim, lip, arrows, posts);
    }

    /// <summary>The planks, trim and stilts of a deck along +z, as one shape.</summary>
    public static Shape DeckShape(float length)
    {
        Shape planks = Shapes.RoundedBox(Width, Thickness, length, 0.08f).Move(0, -Thickness / 2, length / 2)
            .Paint(point => MathF.Sin(point.Z * 4.2f) > 0.85f ? PlankDark : Plank);
        Shape trim = Shapes.RoundedBox(0.16f, 0.12f, length, 0.05f).Move(Width / 2 - 0.02f, 0.02f, length / 2).Paint(Lacquer).Pair();
        return Shape.Combine(planks, trim, Posts(Width - 0.3f, length));
    }

    /// <summary>Stilts down into the water, a pair every few units.</summary>
    private static Shape Posts(float apart, float length)
    {
        int count = Math.Max(1, (int)(length / PostSpacing));
        float height = -Water;
        return Shape.Many(count, i => Shapes.Cylinder(0.11f, height, 6).Move(apart / 2, Water - 0.2f, (i + 0.5f) * length / count).Pair())
            .Paint(Post);
    }
}
