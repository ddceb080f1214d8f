namespace Brickyard.Content.Jelly;

/// <summary>The pieces of track: a lacquered wooden deck on stilts in the lagoon, its corners, and the rails over open water.</summary>
public static class CourseTrack
{
    public const float Width = 2.6f;
    public const float Thickness = 0.4f;

    /// <summary>Each rail's inner edge lies this far from the middle: a jelly of its own width drops between them.</summary>
    public const float RailGap = 0.65f;

    public const float RailWidth = 0.38f;
    /// <summary>The sea's surface, below the deck's top.</summary>
    public const float Water = -2.5f;
    private const float PostSpacing = 4;

    private static readonly Color Plank = Color.Hex(0xF2C98A);
    private static readonly Color PlankDark = Color.Hex(0xE0AE6C);
    private static readonly Color Lacquer = Color.Hex(0xE0473C);
    public static readonly Color Post = Color.Hex(0x9A5B36);

    /// <summary>A straight deck from the origin along +z.</summary>
    public static SceneObject Deck(string name, float length) =>
        new SceneObject(name).Children(
            Model.Of("Model", DeckShape(length), Model.Glossy),
            new SceneObject("Collider").At(0, -Thickness / 2, length / 2)
                .With(new BoxCollider { Size = new Vector3(Width, Thickness, length) }));

    /// <summary>A square pad that joins two stretches at a right angle.</summary>
    public static SceneObject Corner(string name) =>
        new SceneObject(name).Children(
            Model.Of("Model", Shape.Combine(
                Shapes.RoundedBox(Width + 0.3f, Thickness, Width + 0.3f, 0.12f).Up(-Thickness / 2).Paint(PlankDark),
                Shapes.Cylinder(0.9f, 0.04f, 16).Up(0.005f).Paint(Lacquer),
                Posts(Width, 1).Move(0, 0, -0.5f)), Model.Glossy),
            new SceneObject("Collider").At(0, -Thickness / 2, 0)
                .With(new BoxCollider { Size = new Vector3(Width + 0.3f, Thickness, Width + 0.3f) }));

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
            RailsBoard.Build());
    }

    /// <summary>A sandy islet with a crate, from which the runner springs.</summary>
    public static SceneObject Islet(string name) => Model.Static(name,
        Terrain.Island(1.6f, 0.5f, depth: 1, sides: 12).Up(Water + 0.1f),
        Props.Crate().Scale(0.5f).Up(Water + 0.6f),
        Plants.Palm(3).Scale(0.6f).Move(0.7f, Water + 0.6f, 0.4f));

    /// <summary>Something afloat beside the course: a lantern buoy or a tiny palm islet, by turns.</summary>
    public static SceneObject Buoy(string name, int seed) => seed % 3 == 0
        ? Model.Static(name, Terrain.Island(1.3f, 0.5f, depth: 1, seed: seed, sides: 10).Up(Water + 0.1f), Plants.Palm(seed).Scale(0.7f)
            .Up(Water + 0.5f))
        : Model.Of(name, Shape.Combine(
            Shapes.Cylinder(0.45f, 0.5f, 10).Up(Water - 0.2f).Paint(Color.Hex(0xFFF6E3)),
            Shapes.Capsule(0.3f, 0.8f, 8).Up(Water + 0.7f).Paint(seed % 2 == 0 ? Color.Hex(0xFF5A52) : Color.Hex(0xFFC531)),
            Shapes.Cone(0.38f, 0.25f, 0, 8).Up(Water + 1.2f).Paint(Color.Hex(0x3B2F4A))), Model.Glossy)
            .Animated(new Clip("bob", 3).Looping().Move(Axis.Y, Keys.Wave(0.12f)).Turn(Axis.Z, Keys.Wave(4)));

    /// <summary>A lacquered ramp past the last planks, on stilts of its own, that tips the jelly up towards the boat.</summary>
    public static SceneObject Kicker(string name) => Model.Of(name, KickerShape, Model.Glossy);

    private static SceneObject RailCollider(string name, float x, float length) =>
        new SceneObject(name).At(x, -Thickness / 2, length / 2).With(new BoxCollider { Size = new Vector3(RailWidth, Thickness, length) });

    private const float KickerLength = 1.8f;
    private const float KickerRise = 0.45f;

    private static readonly Shape KickerShape = BuildKicker();

    private static Shape BuildKicker()
    {
        // Laid level from the end of the deck, then tipped: each point rises with its distance along the ramp.
        static Shape Tipped(Shape level) => level.Warp(point => point.WithY(point.Y + KickerRise * point.Z / KickerLength));
        Shape planks = Tipped(Shapes.RoundedBox(Width, Thickness, KickerLength, 0.08f).Move(0, -Thickness / 2, KickerLength / 2)
            .Paint(point => MathF.Sin(point.Z * 4.2f) > 0.85f ? PlankDark : Plank));
        Shape trim = Tipped(Shapes.RoundedBox(0.16f, 0.14f, KickerLength, 0.05f).Move(Width / 2 - 0.02f, 0.03f, KickerLength / 2).Pair())
            .Paint(Lacquer);
        Shape lip = Shapes.RoundedBox(Width, 0.12f, 0.2f, 0.05f).Move(0, KickerRise + 0.01f, KickerLength - 0.1f).Paint(Lacquer);
        Shape chevron =
            Shapes.Extrude([new(-0.5f, 0), new(0, 0.4f), new(0.5f, 0), new(0.5f, 0.18f), new(0, 0.58f), new(-0.5f, 0.18f)], 0.04f)
            .Turn(90, 0, 0);
        Shape arrows = Tipped(Shape.Many(2, i => chevron.Move(0, 0.02f, 0.35f + i * 0.65f))).Paint(Color.Hex(0xFFC531));
        float height = KickerRise - Water;
        Shape posts = Shapes.Cylinder(0.11f, height, 6).Move(Width / 2 - 0.3f, Water + height / 2 - 0.2f, KickerLength - 0.4f).Pair()
            .Paint(Post);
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
