/*
 * Builds each tool as a shape from simple solids. Of picks the builder by id, and every builder
 * adds copies of the one shared Brick, so resizing it unsettles all the loads. The rack, smiths
 * and stands scale the result themselves.
 */
namespace Brickyard.Content.Workshop;

/// <summary>The four tools, each of which carries one brick more than the one before: gloves, a hod, a board and a barrow.</summary>
public static class ToolModels
{
    public const int Count = 4;

    private static readonly Shape Brick = Shapes.RoundedBox(0.5f, 0.24f, 0.26f, 0.03f).Paint(Palette.Brick);

    public static string SpriteOf(int id) => $"Sprites/workshop/tool{id}";

    /// <summary>
    /// Any id outside 0 to 2 gives the barrow, so a new tool needs its own case here besides a
    /// higher Count.
    /// </summary>
    public static Shape Of(int id) => id switch
    {
        0 => Gloves(),
        1 => Hod(),
        2 => Board(),
        _ => Barrow(),
    };

    private static Shape Gloves()
    {
        Shape glove = Shapes.RoundedBox(0.34f, 0.46f, 0.16f, 0.08f).Up(0.23f)
            + Shapes.Capsule(0.06f, 0.22f, 6).Turn(0, 0, 40).Move(0.2f, 0.3f, 0)
            + Shapes.Cylinder(0.2f, 0.14f, 10).Scale(1, 1, 0.5f).Up(0.02f).Paint(Palette.Video);
        return (glove.Paint(Palette.Gold).Turn(0, 0, -12).Move(-0.2f, 0, 0) + glove.Paint(Palette.Gold).Mirror().Turn(0, 0, 12)
            .Move(0.2f, 0, 0.1f))
            + Brick.Move(0, 0.12f, -0.35f);
    }

    private static Shape Hod() =>
        Shapes.Cylinder(0.04f, 1.3f, 6).Up(0.65f).Paint(Tints.Wood)
        + Shapes.Wedge(0.7f, 0.4f, 0.5f).Turn(180, 0, 0).Up(1.45f).Paint(Palette.Danger)
        + Brick.Move(0, 1.5f, 0) + Brick.Move(0, 1.76f, 0);

    /// <summary>
    /// The board's top is at 0.04 and half a brick is 0.12, hence 0.16; the third lies 0.24 higher.
    /// </summary>
    private static Shape Board() =>
        Shapes.RoundedBox(1.1f, 0.08f, 0.7f, 0.03f).Paint(Tints.Wood)
        + Brick.Move(-0.26f, 0.16f, 0) + Brick.Move(0.26f, 0.16f, 0) + Brick.Move(0, 0.4f, 0);

    private static Shape Barrow()
    {
        // Turned before it is scaled, so that the four-sided tub stretches along its sides, not
        // its corners.
        Shape tub = Shapes.Lathe([new(0, 0), new(0.42f, 0), new(0.6f, 0.4f), new(0.55f, 0.42f)], 4).Turn(0, 45, 0).Scale(1, 1, 1.4f);
        Shape wheel = Shapes.Cylinder(0.24f, 0.12f, 10).Turn(0, 0, 90).Paint(Palette.Ink);
        Shape handles = Shapes.Bar(new Vector3(0.3f, 0.45f, -0.2f), new Vector3(0.35f, 0.6f, -1.3f), 0.04f).Pair().Paint(Tints.Wood);
        // Two layers of two: i = 3 lands at x 0.13, y 0.79, z 0.02.
        return tub.Up(0.35f).Paint(Palette.Go) + wheel.Move(0, 0.24f, 0.75f) + handles
            + Shape.Many(4, i => Brick.Move(-0.13f + i % 2 * 0.26f, 0.55f + i / 2 * 0.24f, -0.1f + i % 2 * 0.12f));
    }
}
