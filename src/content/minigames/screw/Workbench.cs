namespace Brickyard.Content.Screw;

/// <summary>
/// The puzzle's scene: a long workbench in a workshop, with its camera and light. The bench's top is at y = 0 and it reaches well
/// past every place that the camera looks from, so that wherever it looks down at a screw the bench, the tools on it, the plank
/// floor and the pegboard wall fill the view around the thing; the yard shows only through the open side of the shed.
/// </summary>
internal static class Workbench
{
    private const float Floor = -0.95f;
    private const float CameraDepth = 10;

    /// <summary>Degrees, from the bottom of the view to its top: a long lens, so that the thing fills the view around its screw.</summary>
    private const float FieldOfView = 50;

    /// <summary>The wall's face, behind the bench's back edge and clear of the camera when it watches a screw in a back face.</summary>
    private const float WallZ = 1.9f;

    /// <summary>The bench's top, centred on the thing in x; it runs from in front of the nearest camera back to the wall.</summary>
    private static readonly Vector3 BenchSize = new(5.2f, 0.14f, 3.5f);

    private const float BenchZ = WallZ - 0.05f - 3.5f / 2;

    /// <summary>The side walls, as far out as the bench's ends and a walk beside them.</summary>
    private const float SideX = 3.6f;

    private const float Ceiling = 3.4f;

    /// <summary>The front wall, behind the farthest place the camera starts from, with the door out to the yard.</summary>
    private const float FrontZ = -4.6f;

    private const float DoorX = 1.6f, DoorWidth = 1.3f, DoorHeight = 2.5f;

    public static SceneObject Build() =>
        new SceneObject("All").Children(
            new SceneObject("Camera").With(new Camera { Depth = CameraDepth, Near = 0.04f, Far = 90, FieldOfView = FieldOfView })
                .With(Daylight.Sky(hazeStart: 30, hazeEnd: 90)).Children(
                    new SceneObject("Directional Light").Turned(28, 32, 0)
                        .With(new Light { CastsShadows = false, ShadowDistance = 14, ShadowStrength = 0.6f })),
            Bench(),
            Model.Ground("Yard", Terrain.Meadow(90, 90, 20).Up(Floor - 0.01f), PlankFloor())
                .With(new BoxCollider { Center = new Vector3(0, Floor - 0.5f, 0), Size = new Vector3(90, 1, 90) }),
            Model.Static("Shed", Shed()),
            Model.Static("Scenery", Scenery()));

    private static SceneObject Bench()
    {
        Shape top = Shapes.RoundedBox(BenchSize.X, BenchSize.Y, BenchSize.Z, 0.05f).Move(0, -BenchSize.Y / 2, BenchZ)
            .PaintFaces(point => Tints.Wood.Shade(1 + 0.06f * MathF.Sin(point.X * 9 + point.Z * 3)));
        Shape leg = Shapes.RoundedBox(0.16f, -Floor - BenchSize.Y, 0.16f, 0.03f).Up((Floor - BenchSize.Y) / 2).Paint(Tints.Bark);
        float legX = BenchSize.X / 2 - 0.18f, legZ = BenchSize.Z / 2 - 0.18f;
        Shape shelf = Shapes.Box(BenchSize.X - 0.3f, 0.05f, BenchSize.Z - 0.3f).Move(0, Floor + 0.25f, BenchZ)
            .Paint(Tints.Bark.Shade(1.15f));
        return Model.Static("Bench", top, Mat(), Tools(), shelf,
                leg.Move(legX, 0, BenchZ + legZ), leg.Move(-legX, 0, BenchZ + legZ), leg.Move(legX, 0, BenchZ - legZ), leg.Move(
                    -legX, 0, BenchZ - legZ))
            .With(new BoxCollider { Center = new Vector3(0, -BenchSize.Y / 2, BenchZ), Size = BenchSize });
    }

    /// <summary>A cutting mat with a grid, on which the thing stands out from the wood.</summary>
    private static Shape Mat()
    {
        const float Width = 1.8f, Depth = 1.3f, Thickness = 0.008f, Step = 0.2f;
        const int Across = 8, Along = 6;
        // Teal, which none of the things is painted, so that each stands out from it.
        Color mat = Color.Hex(0x2E6B66), line = mat.Shade(1.35f);
        Shape grid = Shape.Many(Across, i => Shapes.Box(0.008f, 0.002f, Depth - 0.1f).Move(Step * (i - (Across - 1) / 2f), Thickness, 0))
            + Shape.Many(Along, i => Shapes.Box(Width - 0.1f, 0.002f, 0.008f).Move(0, Thickness, Step * (i - (Along - 1) / 2f)));
        return Shapes.RoundedBox(Width, Thickness, Depth, 0.004f).Up(Thickness / 2).Paint(mat) + grid.Paint(line)
            + Shapes.Box(Width - 0.04f, 0.003f, 0.05f).Move(0, Thickness, -Depth / 2 + 0.06f).Paint(Palette.Gold);
    }

    /// <summary>What lies about on the bench, outside the mat: a toolbox, a tray of spare screws, tools, a tape, an oil can and a
    /// rag.</summary>
    private static Shape Tools() => Shape.Combine(
        Toolbox().Move(-1.9f, 0, 1.0f),
        Shapes.RoundedBox(0.4f, 0.05f, 0.26f, 0.02f).Move(-1.2f, 0.025f, -1.0f).Paint(Tints.Steel.Shade(0.8f)),
        Shape.Many(6, i => Shapes.Cylinder(0.022f, 0.012f, 8).Move(-1.33f + 0.055f * i, 0.056f, -1.0f + 0.05f * (i % 2))
            .Paint(Tints.Steel)),
        HandTools.Wrench().Scale(1.6f).Turn(90, 0, 0).Turn(0, 60, 0).Move(1.2f, 0.012f, -1.0f),
        HandTools.Hammer().Scale(1.6f).Turn(90, 0, 0).Turn(0, -25, 0).Move(1.9f, 0.05f, 0.2f),
        HandTools.Screwdriver(Palette.Video).Scale(1.6f).Turn(90, 0, 0).Turn(0, 80, 0).Move(-1.25f, 0.055f, -0.3f),
        HandTools.Tape().Scale(1.6f).Turn(90, 0, 0).Move(1.6f, 0.035f, 1.15f),
        Shapes.Cylinder(0.09f, 0.16f, 10).Move(2.1f, 0.08f, 1.3f).Paint(Palette.Go.Shade(0.8f)),
        Shapes.Cone(0.09f, 0.12f, 0.015f, 10).Move(2.1f, 0.22f, 1.3f).Paint(Palette.Go.Shade(0.8f)),
        Shapes.RoundedBox(0.36f, 0.03f, 0.24f, 0.012f).Turn(0, 20, 0).Move(1.5f, 0.015f, -0.2f).Paint(Palette.Video.Shade(1.1f)));

    private static Shape Toolbox() => Shape.Combine(
        Shapes.RoundedBox(0.6f, 0.26f, 0.32f, 0.04f).Up(0.13f).Paint(Palette.Danger),
        Shapes.RoundedBox(0.62f, 0.05f, 0.34f, 0.02f).Up(0.25f).Paint(Palette.Danger.Shade(0.8f)),
        Shapes.Box(0.14f, 0.05f, 0.02f).Move(0, 0.19f, -0.165f).Paint(Tints.Steel),
        Shapes.Bar(new(-0.16f, 0.29f, 0), new(0.16f, 0.29f, 0), 0.03f).Paint(Palette.Ink));

    /// <summary>Boards across the shed, each a shade apart, joined tight so that nothing shows between them.</summary>
    private static Shape PlankFloor()
    {
        const int Boards = 24;
        const float Width = 0.34f, Depth = 8.4f;
        return Shape.Many(
            Boards, i => Shapes.Box(Width + 0.004f, 0.02f, Depth).Move(-Boards * Width / 2 + Width * (i + 0.5f), Floor, WallZ - Depth / 2)
            .Paint(Tints.Wood.Shade(i % 3 == 0 ? 0.78f : i % 3 == 1 ? 0.72f : 0.75f)));
    }

    /// <summary>
    /// The shed around the bench: a plank wall on a solid backing, with a window, a pegboard of tools and a shelf; a side wall on the
    /// left and a front wall with a window and an open door to the yard; the right side stands open to it as well.
    /// </summary>
    private static IEnumerable<Shape> Shed()
    {
        const float Z = WallZ + 0.06f, Face = WallZ - 0.01f, Height = Ceiling - Floor;
        yield return Shapes.Box(2 * SideX + 0.4f, Height, 0.1f).Move(0, Floor + Height / 2, Z + 0.08f).Paint(Tints.Bark.Shade(0.8f));
        yield return Shape.Many(20, i => Shapes.Box(0.41f, Height, 0.12f).Move(-SideX + 0.2f + 0.4f * i - 0.2f, Floor + Height / 2, Z)
            .Paint(Tints.Wood.Shade(i % 2 == 0 ? 0.92f : 0.86f)));
        yield return Shapes.Box(2 * SideX, 0.12f, 0.14f).Move(0, 0.02f, Face - 0.02f).Paint(Tints.Bark);
        yield return Pegboard().Move(0, 1.15f, Face - 0.03f);
        yield return Shapes.Box(1.3f, 0.05f, 0.26f).Move(2.3f, 1.55f, Face - 0.13f).Paint(Tints.Bark);
        yield return Shape.Many(4, i => Shapes.Cylinder(0.08f, 0.2f, 8).Move(1.85f + 0.3f * i, 1.675f, Face - 0.13f)
            .Paint(new[] { Palette.Gold, Palette.Danger, Palette.Go, Palette.Video }[i]));
        yield return Window().Move(-2.4f, 1.5f, Face - 0.01f);
        yield return Shapes.Box(2 * SideX + 0.6f, 0.3f, 2.2f).Turn(-12, 0, 0).Move(0, Ceiling + 0.2f, WallZ - 0.6f).Paint(Palette.Brick);

        // The left wall, with a window of its own.
        yield return Shape.Many(12, i => Shapes.Box(0.12f, Height, 0.41f).Move(-SideX - 0.06f, Floor + Height / 2, WallZ - 0.2f - 0.4f * i)
            .Paint(Tints.Wood.Shade(i % 2 == 0 ? 0.86f : 0.8f)));
        yield return Window().Turn(0, -90, 0).Move(-SideX + 0.01f, 1.5f, -0.4f);

        foreach (Shape wall in FrontWall()) yield return wall;

        // The right side's corner post and the things stacked by the open side.
        yield return Shapes.Box(0.2f, Height, 0.2f).Move(SideX, Floor + Height / 2, WallZ - 0.1f).Paint(Tints.Bark);
        yield return Props.Crate().Scale(0.8f).Move(3.0f, Floor, 1.2f);
        yield return Props.Barrel().Scale(0.8f).Move(-3.0f, Floor, -1.6f);
        yield return Props.Crate().Scale(0.6f).Turn(0, 20, 0).Move(3.1f, Floor, -1.4f);
    }

    /// <summary>Planks across the front, but for the doorway, which has a frame and a lintel; a window on the other side of it.</summary>
    private static IEnumerable<Shape> FrontWall()
    {
        const float Board = 0.4f;
        const int Boards = 18;
        for (int i = 0; i < Boards; i++)
        {
            float x = -SideX + Board * (i + 0.5f);
            bool inDoor = MathF.Abs(x - DoorX) < DoorWidth / 2;
            float from = inDoor ? Floor + DoorHeight : Floor;
            yield return Shapes.Box(Board + 0.01f, Ceiling - from, 0.12f).Move(x, (from + Ceiling) / 2, FrontZ)
                .Paint(Tints.Wood.Shade(i % 2 == 0 ? 0.86f : 0.8f));
        }

        Shape post = Shapes.Box(0.14f, DoorHeight, 0.18f).Paint(Tints.Bark);
        yield return post.Move(DoorX - DoorWidth / 2, Floor + DoorHeight / 2, FrontZ)
            + post.Move(DoorX + DoorWidth / 2, Floor + DoorHeight / 2, FrontZ);
        yield return Shapes.Box(DoorWidth + 0.3f, 0.16f, 0.2f).Move(DoorX, Floor + DoorHeight, FrontZ).Paint(Tints.Bark);
        yield return Window().Turn(0, 180, 0).Move(-1.6f, 1.5f, FrontZ + 0.07f);
    }

    /// <summary>A board of peg holes with the hand tools hung on it, each on its peg.</summary>
    private static Shape Pegboard()
    {
        const float Width = 2.4f, Height = 1.2f, Pitch = 0.15f;
        Shape board = Shapes.RoundedBox(Width, Height, 0.04f, 0.02f).Paint(Tints.Sand.Shade(0.92f));
        // Flat dots, facing the room: a hundred small cylinders would cost more triangles than everything on the bench.
        Shape holes = Shape.Many(15 * 7, i => Shapes.Disc(0.013f, 6).Turn(-90, 0, 0)
            .Move(Pitch * (i % 15 - 7), Pitch * (i / 15 - 3), -0.021f)).Paint(Palette.Ink.Shade(1.3f));
        Shape peg(float x, float y) => Shapes.Cylinder(0.012f, 0.06f, 6).Turn(90, 0, 0).Move(x, y, -0.05f).Paint(Tints.Steel);
        const float Hung = -0.06f;
        return Shape.Combine(board, holes,
            HandTools.Saw().Scale(1.5f).Move(-0.85f, 0, Hung), peg(-0.85f, 0.36f),
            HandTools.Hammer().Scale(1.6f).Move(-0.35f, 0.05f, Hung), peg(-0.35f, 0.3f),
            HandTools.Wrench().Scale(1.6f).Move(0.05f, 0.05f, Hung), peg(0.05f, 0.31f),
            HandTools.Wrench().Scale(1.2f).Move(0.3f, 0.08f, Hung), peg(0.3f, 0.27f),
            HandTools.Pliers().Scale(1.5f).Move(0.62f, 0.05f, Hung), peg(0.62f, 0.25f),
            HandTools.Screwdriver(Palette.Danger).Scale(1.5f).Move(0.92f, 0.05f, Hung), peg(0.92f, 0.28f),
            HandTools.Screwdriver(Palette.Gold).Scale(1.2f).Move(1.08f, 0.02f, Hung), peg(1.08f, 0.22f));
    }

    private static Shape Window() =>
        Shapes.RoundedBox(1.0f, 0.8f, 0.05f, 0.02f).Paint(Tints.Snow)
        + Shapes.Box(0.88f, 0.68f, 0.02f).Move(0, 0, -0.02f).Paint(Tints.Glass)
        + Shapes.Box(0.04f, 0.68f, 0.03f).Move(0, 0, -0.03f).Paint(Tints.Snow)
        + Shapes.Box(0.88f, 0.04f, 0.03f).Move(0, 0, -0.03f).Paint(Tints.Snow);

    /// <summary>The yard around: a fence, trees and hills on every side, so that no view looks into nothing.</summary>
    private static IEnumerable<Shape> Scenery()
    {
        yield return Props.Fence(new(-9, Floor, -6), new(9, Floor, -6));
        yield return Props.Fence(new(-9, Floor, -6), new(-9, Floor, 6));
        yield return Props.Fence(new(9, Floor, -6), new(9, Floor, 6));
        for (int i = 0; i < 10; i++)
        {
            Vector3 at = Shapes.Around(36 * i + 10) * (14 + 3 * (i % 3)) + new Vector3(0, Floor, 0);
            yield return (i % 2 == 0 ? Plants.Tree(i) : Plants.Pine(i)).Scale(1.4f).Move(at);
        }

        for (int i = 0; i < 6; i++)
            yield return Terrain.Hill(18, 6 + 2 * (i % 2)).Move(Shapes.Around(60 * i + 20) * 42 + new Vector3(0, Floor, 0));
        for (int i = 0; i < 6; i++)
            yield return Terrain.Cloud(i).Scale(2.2f).Move(Shapes.Around(60 * i) * 35 + new Vector3(0, 14 + 3 * (i % 2), 0));
        yield return Shape.Many(
            8, i => Plants.Flower(i % 2 == 0 ? Palette.Gold : Tints.Blossom).Move(Shapes.Around(45 * i) * 6.5f + new Vector3(0, Floor, 0)));
    }
}
