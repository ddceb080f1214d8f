namespace Brickyard.Content.Jelly;

/// <summary>The walls of loose jelly bricks, with their triggers, knock-back path and the glow of a clean pass.</summary>
public static class Walls
{
    /// <summary>The side of one brick.</summary>
    public const float Brick = 0.325f;

    public const int Columns = 10;
    public const int Rows = 7;
    public const float Thickness = 0.45f;

    /// <summary>From the wall back to where its beam is switched on.</summary>
    public const float WarningDistance = 5.5f;

    private static readonly Material Glow =
        new() { Name = "WallGlow", Color = new Color(1, 1, 1, 0.2f), Surface = Surface.Unlit, Blend = Blend.Additive };
    private static readonly Material Rush = new() { Name = "WallRush", Surface = Surface.Glossy, Emission = Color.Hex(0x5A1060) };

    private static readonly Clip Pop = new Clip("Pop", 0.6f).Then("Glow").Part("Frame").Scale(Keys.At((0, 0.6f), (0.4f, 1.25f), (1, 1)));
    private static readonly Clip Shine = new Clip("Glow", 1.2f).Looping().Part("Frame").Scale(Keys.Wave(0.05f, around: 1));

    /// <summary>Columns and rows of the hole; it stands on the deck in the middle of the wall.</summary>
    public static (int Columns, int Rows) Size(Hole hole) => hole switch
    {
        Hole.Flat => (6, 2),
        Hole.Tall => (2, 6),
        Hole.Square => (4, 4),
        Hole.Wide => (5, 3),
        _ => (3, 5),
    };

    /// <param name="palette">The two colours of the bricks.</param>
    public static SceneObject Build(string name, Hole hole, Color[] palette)
    {
        (int holeColumns, int holeRows) = Size(hole);
        Vector2 opening = new(holeColumns * Brick, holeRows * Brick);
        SceneObject node = new("Node");
        foreach (var row in Bricks(hole).GroupBy(brick => brick.Row))
        {
            // The picture is a child of the piece, so that it can sink out of the way once the jelly is through.
            node.Children(new SceneObject($"Row{row.Key}").Children(row.Select(brick =>
                new SceneObject($"Piece{brick.Column}").At(brick.At)
                    .With(new BoxCollider { Size = new Vector3(Brick, Brick, Thickness) })
                    .With(new Body { UsesGravity = false, Kinematic = true, Friction = 0.5f, Bounciness = 0.2f })
                    .OnLayer(JellyAssets.Bullet)
                    .Children(Model.Of("Look", Piece(palette[(brick.Row + brick.Column) % palette.Length]), Model.Glossy)))));
        }

        return new SceneObject(name).With(new JellyObstacle { ColorMat = Rush }).With(new JellyWallSink { Depth = Rows * Brick + 0.3f })
            .Children(
            node,
            new SceneObject("ObstacleCommon").Children(
                Trigger("ProjBox", new Vector3(0, 1.5f, -WarningDistance), new Vector3(Columns * Brick, 3, 1)),
                new SceneObject("Point").At(0, opening.Y / 2, 0),
                Trigger("FinishBox", new Vector3(0, opening.Y / 2, 0.08f), new Vector3(opening.X - 0.08f, opening.Y - 0.08f, 0.2f)),
                new SceneObject("WayPoint").Children(
                    new SceneObject("Back0").At(0, 0, -0.95f), new SceneObject("Back1").At(0, 0.7f, -2.1f), new SceneObject("Back2")
                        .At(0, 0, -3.1f))),
            new SceneObject("Scale").Animated(Pop, Shine).Children(
                Model.Of("Frame", Shapes.RoundedBox(opening.X + 0.2f, opening.Y + 0.2f, 0.1f, 0.1f).Move(0, opening.Y / 2, 0), Glow)
                    .Shadowless()),
            Model.Static("Base", BaseShape()));
    }

    /// <summary>The same wall standing whole, as one shape: for pictures of the race.</summary>
    public static Shape Standing(Hole hole, Color[] palette) => Shape.Combine(Bricks(hole)
        .Select(brick => Piece(palette[(brick.Row + brick.Column) % palette.Length]).Move(brick.At)).Append(BaseShape()));

    /// <summary>Every brick of the wall, row by row from the deck up; the hole stands on the deck in the middle of the wall.</summary>
    private static IEnumerable<(int Row, int Column, Vector3 At)> Bricks(Hole hole)
    {
        (int holeColumns, int holeRows) = Size(hole);

        // With an odd count left over, the wall is half a brick wider on one side.
        int first = (Columns - holeColumns) / 2;
        for (int row = 0; row < Rows; row++)
        {
            for (int column = 0; column < Columns; column++)
            {
                if (row < holeRows && column >= first && column < first + holeColumns) continue;
                yield return (row, column, new Vector3((column + 0.5f - first - holeColumns / 2f) * Brick, (row + 0.5f) * Brick, 0));
            }
        }
    }

    private static Shape BaseShape() =>
        Shapes.RoundedBox(Columns * Brick + 0.3f, 0.12f, Thickness + 0.25f, 0.05f).Up(-0.02f).Paint(Color.Hex(0xFFF3D6));

    private static SceneObject Trigger(string name, Vector3 at, Vector3 size) =>
        new SceneObject(name).At(at).With(new BoxCollider { IsTrigger = true, Size = size });

    private static readonly Dictionary<Color, Shape> Painted = [];

    /// <summary>Every brick of a colour shares one mesh, so that a whole course draws in a few calls.</summary>
    private static Shape Piece(Color color) =>
        Painted.TryGetValue(color, out Shape? known) ? known : Painted[color] =
            Shapes.RoundedBox(Brick - 0.02f, Brick - 0.02f, Thickness, 0.07f).Paint(color);
}
