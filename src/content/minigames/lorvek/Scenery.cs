namespace Brickyard.Content.FoodGame;

using Brickyard.Lorvek;

/// <summary>The picnic the head eats its way along: tables, a finish arch, and the meadow and hills around.</summary>
internal static class Scenery
{
    /// <summary>The table top is at y = 0; the ground lies this far below it.</summary>
    public const float TableHeight = 0.78f;

    private static readonly Color Cloth = Color.Hex(0xFF6B6B), ClothLight = Color.Hex(0xFFF4E4);

    /// <summary>Two units long, along x, with a checked cloth, and flowers below on the near side.</summary>
    public static SceneObject Table() => Model.Static("Table",
        Shapes.Plane(2, 1, 8, 4).Up(0.001f)
            .PaintFaces(p => ((int)MathF.Floor(p.X * 4 + 8) + (int)MathF.Floor(p.Z * 4 + 8)) % 2 == 0 ? Cloth : ClothLight),
        Shapes.RoundedBox(2.02f, 0.07f, 1.02f, 0.02f).Up(-0.036f).Paint(Cloth.Shade(0.9f)),
        Shapes.Cylinder(0.05f, TableHeight, sides: 6).Move(0.85f, -TableHeight, 0.38f).Pair().Paint(Tints.Wood),
        Shapes.Cylinder(0.05f, TableHeight, sides: 6).Move(0.85f, -TableHeight, -0.38f).Pair().Paint(Tints.Wood),
        Plants.Flower(Palette.Gold).Scale(0.7f).Move(0.4f, -TableHeight, 1.1f),
        Plants.Flower(Color.Hex(0xFF9EC0)).Scale(0.6f).Move(-0.5f, -TableHeight, 1.3f),
        Plants.Tuft().Move(0.9f, -TableHeight, 0.9f));

    /// <summary>A striped arch with a checked banner that springs up when the tongue reaches it.</summary>
    public static SceneObject FinishLine()
    {
        SceneObject line = new SceneObject("Finishline").With<EndLine>(out EndLine end)
            .With(new BoxCollider { IsTrigger = true, Size = new Vector3(0.4f, 3, 2.4f), Center = new Vector3(0, 0.6f, 0) })
            .Animated(new StateMachine(
                    new Clip("Wait", 1.5f).Looping().Part("Banner").Turn(Axis.X, Keys.Wave(4)),
                    new Clip("Show", 0.6f).Then("Cheer").Part("Banner").Scale(Axis.Y, 1, 1.4f, 0.9f, 1).Part("Confetti").Show(),
                    new Clip("Cheer", 1).Looping().Part("Banner").Turn(Axis.X, Keys.Wave(10, cycles: 2)).Part("Confetti").Show())
                .When("IsShow", true, "Show", from: "Wait")).Children(
                Model.Of("Posts", Shapes.Cylinder(0.04f, 0.9f, sides: 8).Move(0, -0.15f, 0.62f).Pair2().Paint(Color.White)
                    + Shapes.Sphere(0.07f, sides: 8).Move(0, 0.78f, 0.62f).Pair2().Paint(Palette.Gold), Model.Glossy),
                Model.Of("Banner", Shapes.Plane(1.24f, 0.26f, 8, 2).Turn(-90, 90, 0).PaintFaces(p =>
                    ((int)MathF.Floor(p.Z * 6 + 20) + (int)MathF.Floor(p.Y * 6 + 20)) % 2 == 0 ? Palette.Ink : Color.White), Model.Glossy)
                        .At(0, 0.6f, 0)
                    .Tweak(it => it.Require<MeshRenderer>().Material = new Material { Name = "Flag", DoubleSided = true }),
                Effects.Confetti().At(0, 1.2f, 0).Inactive());
        end.animator = line.Require<Animator>();
        return line;
    }

    /// <summary>
    /// What travels with the head: the meadow under it and the hills, trees and clouds far behind it. Only the meadow is marked
    /// still: it casts no shadow, while a still caster that moves would have all the still shadows redrawn every frame.
    /// </summary>
    public static SceneObject Surroundings() => new SceneObject("Surroundings").Children(
        Model.Ground("Meadow", Terrain.Meadow(90, 60, 20).Up(-TableHeight - 0.01f).Move(10, 0, 0)),
        Model.Of("Hills", Shape.Combine(
            Terrain.Hill(14, 4, Color.Hex(0x7FCB55)).Move(38, -TableHeight, -14),
            Terrain.Hill(18, 6, Color.Hex(0x6DBE4C)).Move(46, -TableHeight, 10),
            Terrain.Mountain(12, 11, seed: 2).Move(60, -TableHeight, -2),
            Plants.Tree(1).Scale(1.6f).Move(22, -TableHeight, -7),
            Plants.Pine(2).Scale(1.8f).Move(26, -TableHeight, 8),
            Plants.Tree(3).Scale(1.4f).Move(18, -TableHeight, 11),
            Plants.Bush(4).Move(14, -TableHeight, -5),
            Plants.Poplar(5).Scale(1.5f).Move(30, -TableHeight, -12))),
        Model.Of("Clouds", Terrain.Cloud(1).Scale(3).Move(50, 16, -10) + Terrain.Cloud(2).Scale(2.4f).Move(44, 13, 12)
            + Terrain.Cloud(3).Scale(2).Move(36, 18, 2), Model.Unlit).Shadowless()
                .With(new Sway { Shift = new Vector3(0, 0, 2), Period = 24 }),
        Model.Of("Fence", Props.Fence(new Vector3(-12, -TableHeight, -3.2f), new Vector3(26, -TableHeight, -3.2f))));

    /// <summary>Mirrored in z, where <c>Pair</c> mirrors in x.</summary>
    private static Shape Pair2(this Shape shape) => shape + shape.Scale(1, 1, -1);
}
