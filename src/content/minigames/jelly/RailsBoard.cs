namespace Brickyard.Content.Jelly;

/// <summary>
/// The board over the deck where rails begin, seen over the wall before it: a flat sushi lying across two rails and arrows that
/// point down, the way a wall's hole shows its shape. It stands in the water on two posts and the jelly runs under it.
/// </summary>
public static class RailsBoard
{
    /// <summary>What the board says over its picture. A course is built as its level loads, in the language of the run.</summary>
    public const string FlatWords = "变扁！";

    private const float Ahead = -0.4f;
    private const float Bottom = 2.35f;
    private const float Height = 1.75f;
    private const float Face = 0.06f;
    private const float Strip = 0.5f;
    private const float WordsY = Bottom + Height - Strip / 2 - 0.06f;

    // One shape for every board of every course, so that they all draw in one call.
    private static readonly Shape BoardShape = Board();

    public static SceneObject Build() =>
        new SceneObject("Sign").At(0, 0, Ahead).Children(
            Model.Of("Board", BoardShape, Model.Glossy),
            new SceneObject("Words").At(0, WordsY - 0.02f, -Face - 0.06f)
                .With(new WorldText
                {
                    Value = LanguageSetting.LanguageFormat(FlatWords), FontSize = 0.4f, Color = Color.White, OutlineWidth = 0.07f,
                    OutlineColor = Palette.Ink,
                }));

    private static Shape Board()
    {
        const float width = 3.1f;
        const float middle = Bottom + Height / 2;
        float postX = CourseTrack.Width / 2 + 0.22f;
        float postHeight = Bottom - CourseTrack.Water + 0.1f;
        Shape posts = Shapes.Cylinder(0.1f, postHeight, 8).Move(postX, CourseTrack.Water + postHeight / 2, 0).Pair().Paint(CourseTrack.Post);
        Shape board = Shape.Combine(
            Shapes.RoundedBox(width + 0.16f, Height + 0.16f, 0.1f, 0.08f).Move(0, middle, 0.03f).Paint(Color.Hex(0x2F9BFF)),
            Shapes.RoundedBox(width, Height, Face * 2, 0.07f).Move(0, middle, 0).Paint(Color.Hex(0xFFF6E3)),
            Shapes.RoundedBox(width - 0.1f, Strip, 0.04f, 0.06f).Move(0, WordsY, -Face).Paint(Color.Hex(0x2F9BFF)));

        // The picture, on the board's face towards the oncoming jelly: water, two rails end on, the flat sushi across them.
        const float front = -Face - 0.02f;
        const float pictureX = -0.45f;
        const float railsY = Bottom + 0.37f;
        Shape picture = Shape.Combine(
            Shapes.RoundedBox(2.0f, 0.5f, 0.03f, 0.08f).Move(pictureX, railsY - 0.02f, front).Paint(Color.Hex(0x7CCBFF)),
            Shapes.RoundedBox(0.42f, 0.4f, 0.05f, 0.08f).Move(0.62f, railsY, front - 0.01f).Pair().Move(pictureX, 0, 0).Paint(Color.Hex(0x6FBF4A)),
            Shapes.RoundedBox(1.9f, 0.3f, 0.05f, 0.12f).Move(pictureX, railsY + 0.35f, front - 0.02f).Paint(Color.Hex(0xFFF9EE)),
            Shapes.RoundedBox(2.0f, 0.22f, 0.05f, 0.1f).Move(pictureX, railsY + 0.6f, front - 0.03f).Paint(Color.Hex(0xFF8A5C)));
        Shape chevron = Shapes.Extrude([new(-0.4f, 0), new(0, -0.34f), new(0.4f, 0), new(0.4f, 0.2f), new(0, -0.14f), new(-0.4f, 0.2f)], 0.05f);
        Shape arrows = Shape.Many(2, i => chevron.Move(1.08f, Bottom + 0.98f - i * 0.4f, front - 0.02f)).Paint(Color.Hex(0xFF5A52));
        return Shape.Combine(posts, board, picture, arrows);
    }
}
