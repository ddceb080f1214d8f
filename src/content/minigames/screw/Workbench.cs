namespace Brickyard.Content.Screw;

/// <summary>The puzzle's scene: a workbench in a sunny yard, its camera and light. The bench's top is at y = 0.</summary>
internal static class Workbench
{
    private const float Floor = -0.95f;
    private const float CameraDepth = 10;
    private static readonly Vector3 BenchSize = new(4.6f, 0.16f, 2.8f);

    public static SceneObject Build() =>
        new SceneObject("All").Children(
            new SceneObject("Camera").With(new Camera { Depth = CameraDepth, Near = 0.04f, Far = 90, FieldOfView = 55 })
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
        Shape top = Shapes.RoundedBox(BenchSize.X, BenchSize.Y, BenchSize.Z, 0.05f).Up(-BenchSize.Y / 2)
            .PaintFaces(point => Tints.Wood.Shade(1 + 0.06f * MathF.Sin(point.X * 7 + point.Z * 2)));
        Shape leg = Shapes.RoundedBox(0.16f, -Floor - 0.16f, 0.16f, 0.04f).Up((Floor - 0.16f) / 2).Paint(Tints.Bark);
        Shape tools = Shape.Combine(
            Shapes.RoundedBox(0.5f, 0.12f, 0.3f, 0.04f).Move(-1.85f, 0.06f, 1.0f).Paint(Palette.Danger),
            Shapes.Cylinder(0.05f, 0.05f, 8).Move(-1.6f, 0.025f, 0.6f).Paint(Tints.Steel).Row(3, new Vector3(0.14f, 0, 0)),
            Shapes.Bar(new(1.6f, 0.03f, 1.0f), new(2.0f, 0.03f, 0.7f), 0.05f).Paint(Tints.Steel),
            Shapes.RoundedBox(0.1f, 0.08f, 0.18f, 0.03f).Move(2.05f, 0.04f, 0.66f).Paint(Tints.Orange));
        return Model.Static("Bench", top, leg.Move(2.1f, 0, 1.2f), leg.Move(-2.1f, 0, 1.2f), leg.Move(2.1f, 0, -1.2f), leg.Move(-2.1f, 0, -1.2f), tools)
            .With(new BoxCollider { Center = new Vector3(0, -BenchSize.Y / 2, 0), Size = BenchSize });
    }

    /// <summary>The back of the workshop: a plank wall with a pegboard of tools, and its roof's edge.</summary>
    private static IEnumerable<Shape> Shed()
    {
        const float Z = 4.2f;
        yield return Shape.Many(12, i => Shapes.Box(0.78f, 3.6f, 0.12f).Move(-4.4f + 0.8f * i, Floor + 1.8f, Z)
            .Paint(Tints.Wood.Shade(i % 2 == 0 ? 1 : 0.93f)));
        yield return Shapes.Box(10, 0.3f, 1.4f).Turn(-12, 0, 0).Move(0, Floor + 3.7f, Z - 0.3f).Paint(Palette.Brick);
        yield return Shapes.RoundedBox(3.2f, 1.5f, 0.06f, 0.04f).Move(0, 1.05f, Z - 0.09f).Paint(Tints.Sand);
        yield return Shape.Combine(
            Shapes.Bar(new(-1.2f, 1.3f, Z - 0.14f), new(-1.2f, 0.6f, Z - 0.14f), 0.06f).Paint(Tints.Steel),
            Shapes.Box(0.3f, 0.12f, 0.06f).Move(-1.2f, 1.35f, Z - 0.14f).Paint(Tints.Steel),
            Shapes.Capsule(0.06f, 0.5f, 6).Move(-0.7f, 1.1f, Z - 0.14f).Paint(Palette.Go),
            Shapes.Torus(0.22f, 0.05f, 10, 4).Turn(90, 0, 0).Move(0.1f, 1.15f, Z - 0.16f).Paint(Palette.Video),
            Shapes.Bar(new(0.8f, 1.5f, Z - 0.14f), new(1.0f, 0.7f, Z - 0.14f), 0.05f).Paint(Tints.Bark),
            Shapes.Box(0.3f, 0.14f, 0.08f).Move(0.78f, 1.5f, Z - 0.16f).Paint(Tints.Steel.Shade(0.8f)));
        yield return Props.Crate().Move(3.2f, Floor, 3.0f);
        yield return Props.Barrel().Move(-3.4f, Floor, 3.1f);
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
