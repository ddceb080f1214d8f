namespace Brickyard.Content.Workshop;

/// <summary>The smithy's yard: a stone floor, the anvil, a glowing forge, a rack of tools under a roof, and the country beyond.</summary>
internal static class SmithyScenery
{
    private static readonly Vector3 ForgePlace = new(-1.9f, 0, 2.2f);

    public static SceneObject Of() =>
        new SceneObject("Scenery").Children(
            Model.Ground("Ground", Terrain.Meadow(80, 80, 20).Move(0, 0, 25), Floor()),
            Model.Static("Smithy", Anvil(), Forge(), Shed(), Rack(), Props.Barrel().Move(1.5f, 0, 0.9f), Props.Crate().Move(1.9f, 0, 2.4f),
                Props.Crate().Scale(0.7f).Move(1.8f, 0.92f, 2.4f), Props.Fence(new Vector3(-4.5f, 0, -1.5f), new Vector3(-4.5f, 0, 5), Tints.Wood),
                Props.Fence(new Vector3(4.5f, 0, -1.5f), new Vector3(4.5f, 0, 5), Tints.Wood)),
            Model.Static("Country", Country()),
            Effects.Flame("ForgeFire").Resized(0.55f).At(ForgePlace + new Vector3(0, 1.15f, -0.2f)),
            Effects.Smoke("Chimney").Resized(0.8f).At(ForgePlace + new Vector3(0, 3.9f, 0.2f)),
            Effects.Glow("Embers", Tints.Orange).Resized(0.7f).At(ForgePlace + new Vector3(0, 1.1f, -0.3f)),
            Model.Of("Clouds", Shape.Many(5, i => Terrain.Cloud(i).Scale(1.5f).Move(-20 + i * 10, 11 + i % 2 * 2, 40)).Paint(Tints.Snow), Model.Unlit)
                .With(new Sway { Shift = new Vector3(2, 0, 0), Period = 12 }));

    private static Shape Floor() =>
        Shapes.RoundedBox(9, 0.06f, 7.5f, 0.03f).Move(0, 0.03f, 1.2f).PaintFaces(point =>
            ((int)MathF.Floor(point.X * 0.8f + 10) + (int)MathF.Floor(point.Z * 0.8f + 10)) % 2 == 0 ? Tints.Stone : Tints.Stone.Shade(0.9f));

    private static Shape Anvil() => Shape.Combine(
        Shapes.Cylinder(0.4f, 0.5f, 8).Up(0.25f).Paint(Tints.Bark),
        Shapes.RoundedBox(0.3f, 0.25f, 0.26f, 0.04f).Up(0.62f).Paint(Palette.Ink),
        Shapes.RoundedBox(0.8f, 0.18f, 0.38f, 0.05f).Up(0.82f).Paint(Palette.Ink.Shade(1.2f)),
        Shapes.Cone(0.18f, 0.45f, 0.02f, 6).Turn(0, 0, -90).Move(0.62f, 0.84f, 0).Paint(Palette.Ink.Shade(1.2f))).Move(0, 0, -0.85f);

    private static Shape Forge() => Shape.Combine(
        Shapes.RoundedBox(1.8f, 1.1f, 1.5f, 0.12f).Up(0.55f).Paint(Palette.Brick),
        Shapes.Box(1.0f, 0.55f, 0.1f).Move(0, 0.9f, -0.72f).Paint(Palette.Ink),
        Shapes.RoundedBox(1.2f, 1.6f, 1.0f, 0.1f).Move(0, 1.9f, 0.25f).Paint(Palette.Brick.Shade(0.9f)),
        Shapes.Cylinder(0.3f, 1.6f, 8).Move(0, 3.2f, 0.25f).Paint(Palette.Brick.Shade(0.8f))).Move(ForgePlace);

    private static Shape Shed()
    {
        Shape post = Shapes.Cylinder(0.12f, 3.3f, 6).Up(1.65f).Paint(Tints.Wood);
        return Shape.Combine(post.Move(-4, 0, 4), post.Move(4, 0, 4), post.Move(-4, 0, 0.8f), post.Move(4, 0, 0.8f),
            Shapes.Wedge(9, 1.2f, 4.2f).Move(0, 3.9f, 2.4f).Paint(Palette.Danger),
            Shapes.Box(8.4f, 2.8f, 0.2f).Move(0, 1.4f, 4.1f).Paint(Tints.Wood.Shade(0.85f)));
    }

    // The tools hang on the back wall, finished ones and those still to come.
    private static Shape Rack() =>
        Shapes.Box(5, 0.12f, 0.3f).Move(0.8f, 2.3f, 3.9f).Paint(Tints.Bark)
        + Shape.Many(ToolModels.Count, id => ToolModels.Of(id).Scale(0.4f).Move(-0.6f + id * 1.0f, 2.38f, 3.8f));

    private static IEnumerable<Shape> Country()
    {
        for (int i = 0; i < 18; i++)
        {
            float side = i % 2 == 0 ? -1 : 1;
            yield return (i % 3 == 0 ? Plants.Pine(i) : Plants.Tree(i)).Move(side * (6 + i % 4 * 1.4f), 0, -2 + i / 2 * 2.6f);
        }

        for (int i = 0; i < 6; i++)
            yield return Terrain.Hill(10 + i % 2 * 3, 4 + i % 3 * 2, i % 2 == 0 ? Palette.Grass : Tints.Leaf).Move(-25 + i * 10, 0, 32 + i % 2 * 6);
    }
}
