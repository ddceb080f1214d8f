namespace Brickyard.Content.Screw;

/// <summary>
/// The puzzle's scene: a workbench against the workshop's wall, in a sunny yard, with its camera and light. The bench's top is at
/// y = 0, and it is sized to the things on it, which stand about a tenth of its width: wherever the camera looks down at a screw,
/// the mat, the tools on the bench and the wall behind it stand around the thing.
/// </summary>
internal static class Workbench
{
    private const float Floor = -0.95f;
    private const float CameraDepth = 10;

    /// <summary>Degrees, from the bottom of the view to its top; wide enough to show a thing whole around the hole being driven.</summary>
    private const float FieldOfView = 72;

    /// <summary>The wall's face, just behind the bench's back edge.</summary>
    private const float WallZ = 1.05f;

    private static readonly Vector3 BenchSize = new(2.8f, 0.12f, 1.8f);

    public static SceneObject Build() =>
        new SceneObject("All").Children(
            new SceneObject("Camera").With(new Camera { Depth = CameraDepth, Near = 0.04f, Far = 90, FieldOfView = FieldOfView })
                .With(Daylight.Sky(hazeStart: 30, hazeEnd: 90)).Children(
                    new SceneObject("Directional Light").Turned(28, 32, 0)
                        .With(new Light { CastsShadows = false, ShadowDistance = 14, ShadowStrength = 0.6f })),
            Bench(),
            Model.Ground("Yard", Terrain.Meadow(90, 90, 20).Up(Floor))
                .With(new BoxCollider { Center = new Vector3(0, Floor - 0.5f, 0), Size = new Vector3(90, 1, 90) }),
            Model.Static("Shed", Shed()),
            Model.Static("Scenery", Scenery()));

    private static SceneObject Bench()
    {
        Shape top = Shapes.RoundedBox(BenchSize.X, BenchSize.Y, BenchSize.Z, 0.04f).Up(-BenchSize.Y / 2)
            .PaintFaces(point => Tints.Wood.Shade(1 + 0.06f * MathF.Sin(point.X * 9 + point.Z * 3)));
        Shape leg = Shapes.RoundedBox(0.12f, -Floor - BenchSize.Y, 0.12f, 0.03f).Up((Floor - BenchSize.Y) / 2).Paint(Tints.Bark);
        float legX = BenchSize.X / 2 - 0.12f, legZ = BenchSize.Z / 2 - 0.12f;
        return Model.Static("Bench", top, Mat(), Tools(),
                leg.Move(legX, 0, legZ), leg.Move(-legX, 0, legZ), leg.Move(legX, 0, -legZ), leg.Move(-legX, 0, -legZ))
            .With(new BoxCollider { Center = new Vector3(0, -BenchSize.Y / 2, 0), Size = BenchSize });
    }

    /// <summary>A cutting mat with a grid, on which the thing stands out from the wood.</summary>
    private static Shape Mat()
    {
        const float Width = 1.4f, Depth = 0.95f, Thickness = 0.008f, Step = 0.2f;
        // Teal, which none of the things is painted, so that each stands out from it.
        Color mat = Color.Hex(0x2E6B66), line = mat.Shade(1.35f);
        Shape grid = Shape.Many(7, i => Shapes.Box(0.008f, 0.002f, Depth - 0.08f).Move(-0.6f + Step * i, Thickness, 0))
            + Shape.Many(4, i => Shapes.Box(Width - 0.08f, 0.002f, 0.008f).Move(0, Thickness, -0.3f + Step * i));
        return Shapes.RoundedBox(Width, Thickness, Depth, 0.004f).Up(Thickness / 2).Paint(mat) + grid.Paint(line);
    }

    /// <summary>What lies about on the bench, outside the mat: a toolbox, spare screws, a spanner, a tape and a rag.</summary>
    private static Shape Tools() => Shape.Combine(
        Shapes.RoundedBox(0.36f, 0.16f, 0.2f, 0.03f).Move(-1.05f, 0.08f, 0.6f).Paint(Palette.Danger),
        Shapes.RoundedBox(0.37f, 0.03f, 0.21f, 0.015f).Move(-1.05f, 0.15f, 0.6f).Paint(Palette.Danger.Shade(0.8f)),
        Shapes.Bar(new(-1.15f, 0.17f, 0.6f), new(-0.95f, 0.17f, 0.6f), 0.015f).Paint(Palette.Ink),
        Shape.Many(4, i => Shapes.Cylinder(0.022f, 0.012f, 8).Move(-1.1f + 0.07f * i, 0.006f, -0.6f).Paint(Tints.Steel)),
        Shapes.Bar(new(0.85f, 0.012f, -0.62f), new(1.15f, 0.012f, -0.42f), 0.025f).Paint(Tints.Steel),
        Shapes.Torus(0.04f, 0.012f, 8, 3).Move(1.17f, 0.012f, -0.41f).Paint(Tints.Steel),
        Shapes.Cylinder(0.07f, 0.04f, 10).Move(1.05f, 0.02f, 0.55f).Paint(Palette.Gold),
        Shapes.Cylinder(0.03f, 0.042f, 8).Move(1.05f, 0.02f, 0.55f).Paint(Palette.Ink),
        Shapes.RoundedBox(0.22f, 0.03f, 0.14f, 0.012f).Turn(0, 20, 0).Move(0.95f, 0.015f, 0.1f).Paint(Palette.Video.Shade(1.1f)));

    /// <summary>The back of the workshop, right behind the bench: a plank wall with a window, a pegboard of tools and a shelf.</summary>
    private static IEnumerable<Shape> Shed()
    {
        const float Z = WallZ + 0.06f, Face = WallZ - 0.01f;
        yield return Shape.Many(16, i => Shapes.Box(0.38f, 3.6f, 0.12f).Move(-3.0f + 0.4f * i, Floor + 1.8f, Z)
            .Paint(Tints.Wood.Shade(i % 2 == 0 ? 0.92f : 0.86f)));
        yield return Shapes.Box(6.6f, 0.12f, 0.14f).Move(0, 0.02f, Face - 0.02f).Paint(Tints.Bark);
        yield return Shapes.RoundedBox(1.6f, 0.8f, 0.04f, 0.02f).Move(0, 0.62f, Face - 0.02f).Paint(Tints.Sand);
        yield return Shape.Combine(
            Shapes.Bar(new(-0.55f, 0.85f, Face - 0.05f), new(-0.55f, 0.4f, Face - 0.05f), 0.04f).Paint(Tints.Steel),
            Shapes.Box(0.2f, 0.08f, 0.05f).Move(-0.55f, 0.88f, Face - 0.05f).Paint(Tints.Steel),
            Shapes.Capsule(0.04f, 0.34f, 6).Move(-0.25f, 0.66f, Face - 0.05f).Paint(Palette.Go),
            Shapes.Torus(0.14f, 0.035f, 10, 4).Turn(90, 0, 0).Move(0.1f, 0.7f, Face - 0.06f).Paint(Palette.Video),
            Shapes.Bar(new(0.45f, 0.9f, Face - 0.05f), new(0.55f, 0.42f, Face - 0.05f), 0.035f).Paint(Tints.Bark),
            Shapes.Box(0.2f, 0.09f, 0.06f).Move(0.44f, 0.9f, Face - 0.06f).Paint(Tints.Steel.Shade(0.8f)));
        yield return Shapes.Box(0.9f, 0.04f, 0.2f).Move(1.3f, 1.1f, Face - 0.1f).Paint(Tints.Bark);
        yield return Shape.Many(3, i => Shapes.Cylinder(0.06f, 0.14f, 8).Move(1.0f + 0.25f * i, 1.19f, Face - 0.1f)
            .Paint(new[] { Palette.Gold, Palette.Danger, Palette.Go }[i]));
        yield return Shapes.RoundedBox(0.8f, 0.6f, 0.04f, 0.02f).Move(-1.4f, 1.3f, Face - 0.01f).Paint(Tints.Snow)
            + Shapes.Box(0.7f, 0.5f, 0.02f).Move(-1.4f, 1.3f, Face - 0.03f).Paint(Tints.Glass)
            + Shapes.Box(0.03f, 0.5f, 0.03f).Move(-1.4f, 1.3f, Face - 0.04f).Paint(Tints.Snow);
        yield return Shapes.Box(7, 0.3f, 1.4f).Turn(-12, 0, 0).Move(0, Floor + 3.7f, Z - 0.3f).Paint(Palette.Brick);
        yield return Props.Crate().Scale(0.7f).Move(2.0f, Floor, 0.5f);
        yield return Props.Barrel().Scale(0.7f).Move(-2.1f, Floor, 0.6f);
    }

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
        yield return Shape.Many(8, i => Plants.Flower(i % 2 == 0 ? Palette.Gold : Tints.Blossom).Move(Shapes.Around(45 * i) * 6.5f + new Vector3(0, Floor, 0)));
    }
}
