namespace Brickyard.Content.Jelly;

/// <summary>
/// The board beside the deck where rails begin, turned towards the oncoming jelly: a flat sushi lying across two rails and arrows
/// that point down, the way a wall's hole shows its shape. It stands in the water on two posts, clear of the deck, so that neither
/// the jelly nor the run camera behind it ever passes through it.
/// </summary>
public static class RailsBoard
{
    /// <summary>What the board says over its picture. A course is built as its level loads, in the language of the run.</summary>
    public const string FlatWords = "变扁！";

    /// <summary>The board is drawn 3.1 wide and shown at this scale, about as tall as the tall jelly.</summary>
    private const float Scale = 0.8f;

    private const float Width = 3.1f;
    private const float Height = 1.75f;
    private const float Ahead = -1.2f;
    private const float Bottom = 1.1f;

    /// <summary>From the middle of the deck to the middle of the board.</summary>
    private const float Aside = CourseTrack.Width / 2 + 0.12f + Width * Scale / 2;

    /// <summary>Degrees about the vertical, so that its face looks back along the deck to the camera.</summary>
    private const float Facing = 24;

    private const float Face = 0.06f;
    private const float Strip = 0.5f;
    private const float WordsY = Height - Strip / 2 - 0.06f;

    // One shape of each for every board of every course, so that they all draw in a few calls.
    private static readonly Shape BoardShape = Board();
    private static readonly Shape PostsShape = Shapes.Cylinder(0.1f, Bottom - CourseTrack.Water + 0.2f, 8)
        .Move(Width * Scale / 2 - 0.2f, (Bottom + CourseTrack.Water + 0.2f) / 2, 0.05f).Pair().Paint(CourseTrack.Post);

    public static SceneObject Build() =>
        new SceneObject("Sign").At(Aside, 0, Ahead).Turned(0, Facing, 0).Children(
            Model.Of("Posts", PostsShape, Model.Glossy),
            new SceneObject("Face").At(0, Bottom, 0).Scaled(Scale).Children(
                Model.Of("Board", BoardShape, Model.Glossy),
                new SceneObject("Words").At(0, WordsY - 0.02f, -Face - 0.06f)
                    .With(new WorldText
                    {
                        Value = LanguageSetting.LanguageFormat(FlatWords), FontSize = 0.4f, Color = Color.White, OutlineWidth = 0.07f,
                        OutlineColor = Palette.Ink,
                    })));

    private static Shape Board()
    {
        const float middle = Height / 2;
        Shape board = Shape.Combine(
            Shapes.RoundedBox(Width + 0.16f, Height + 0.16f, 0.1f, 0.08f).Move(0, middle, 0.03f).Paint(Color.Hex(0x2F9BFF)),
            Shapes.RoundedBox(Width, Height, Face * 2, 0.07f).Move(0, middle, 0).Paint(Color.Hex(0xFFF6E3)),
            Shapes.RoundedBox(Width - 0.1f, Strip, 0.04f, 0.06f).Move(0, WordsY, -Face).Paint(Color.Hex(0x2F9BFF)));

        // The picture, on the board's face towards the oncoming jelly: water, two rails end on, the flat sushi across them.
        const float front = -Face - 0.02f;
        const float pictureX = -0.45f;
        const float railsY = 0.37f;
        Shape picture = Shape.Combine(
            Shapes.RoundedBox(2.0f, 0.5f, 0.03f, 0.08f).Move(pictureX, railsY - 0.02f, front).Paint(Color.Hex(0x7CCBFF)),
            Shapes.RoundedBox(0.42f, 0.4f, 0.05f, 0.08f).Move(0.62f, railsY, front - 0.01f).Pair().Move(pictureX, 0, 0)
                .Paint(Color.Hex(0x6FBF4A)),
            Shapes.RoundedBox(1.9f, 0.3f, 0.05f, 0.12f).Move(pictureX, railsY + 0.35f, front - 0.02f).Paint(Color.Hex(0xFFF9EE)),
            Shapes.RoundedBox(2.0f, 0.22f, 0.05f, 0.1f).Move(pictureX, railsY + 0.6f, front - 0.03f).Paint(Color.Hex(0xFF8A5C)));
        Shape chevron =
            Shapes.Extrude([new(-0.4f, 0), new(0, -0.34f), new(0.4f, 0), new(0.4f, 0.2f), new(0, -0.14f), new(-0.4f, 0.2f)], 0.05f);
        Shape arrows = Shape.Many(2, i => chevron.Move(1.08f, 0.98f - i * 0.4f, front - 0.02f)).Paint(Color.Hex(0xFF5A52));
        return Shape.Combine(board, picture, arrows);
    }
}
