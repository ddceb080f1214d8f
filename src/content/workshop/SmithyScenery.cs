namespace Brickyard.Content.Workshop;

/// <summary>
/// The smithy: a flagged floor under a shingled roof, the anvil on its stump, a brick forge under a copper hood, a tool chest, a
/// quenching tub, the tools on a plank wall with an open window, and the country beyond.
/// </summary>
internal static class SmithyScenery
{
    private static readonly Vector3 ForgePlace = new(-1.9f, 0, 2.2f);
    private static readonly Color Iron = Color.Hex(0x55607A);
    private static readonly Color Copper = Color.Hex(0xD98C4E);
    private static readonly Color Shingle = Color.Hex(0xC4573F);
    private static readonly Color Mortar = Color.Hex(0xE8D9C4);

    /// <summary>The height of the back wall under its window.</summary>
    private const float SillHeight = 0.8f;

    private const float WallZ = 4.1f;
    private const float RoofEaves = 3.7f;
    private const float RoofRidge = 4.6f;

    public static SceneObject Of() =>
        new SceneObject("Scenery").Children(
            Model.Ground("Ground", Terrain.Meadow(80, 80, 20).Move(0, 0, 25), Floor()),
            Model.Static("Smithy", Anvil(), Forge(), Shed(), BackWall(), Rack(), ToolChest().Turn(0, -20, 0).Move(1.85f, 0, 3.45f),
                Tub().Move(1.35f, 0, 0.7f), Props.Barrel().Move(-3.4f, 0, 3.3f), Coal().Move(-3.3f, 0, 0.6f),
                Props.Fence(new Vector3(-4.5f, 0, -1.5f), new Vector3(-4.5f, 0, 2.5f), Tints.Wood),
                Props.Fence(new Vector3(4.5f, 0, -1.5f), new Vector3(4.5f, 0, 2.5f), Tints.Wood)),
            Model.Static("Country", Country()),
            Effects.Flame("ForgeFire").Resized(0.55f).At(ForgePlace + new Vector3(0, 1.15f, -0.2f)),
            Effects.Smoke("Chimney").Resized(0.8f).At(ForgePlace + new Vector3(0, 4.3f, 0.2f)),
            Effects.Glow("Embers", Tints.Orange).Resized(0.7f).At(ForgePlace + new Vector3(0, 1.1f, -0.3f)),
            Model.Of("Clouds", Shape.Many(5, i => Terrain.Cloud(i).Scale(1.5f).Move(-20 + i * 10, 11 + i % 2 * 2, 40)).Paint(Tints.Snow),
                Model.Unlit)
                .With(new Sway { Shift = new Vector3(2, 0, 0), Period = 12 }));

    // Flagstones of three greys, each a low rounded slab, laid with a joint between them.
    private static Shape Floor() =>
        Shapes.RoundedBox(9.2f, 0.04f, 7.7f, 0.02f).Move(0, 0.02f, 1.2f).Paint(Tints.Stone.Shade(0.78f))
        + Shape.Many(8 * 6, i => Shapes.RoundedBox(1.06f, 0.06f, 1.16f, 0.03f)
            .Move(-3.9f + i % 8 * 1.12f + i / 8 % 2 * 0.2f, 0.05f, -1.7f + i / 8 * 1.22f)
            .Paint(Tints.Stone.Shade(0.9f + i * 7 % 3 * 0.06f)));

    // A horned anvil of dark iron with a bright, worn face, bolted to a stump.
    private static Shape Anvil()
    {
        Vector2[] side =
        [
            new(-0.34f, 0.5f), new(0.34f, 0.5f), new(0.3f, 0.58f), new(0.16f, 0.62f), new(0.16f, 0.74f), new(0.42f, 0.76f),
            new(0.62f, 0.8f), new(0.8f, 0.86f), new(0.6f, 0.9f), new(0.42f, 0.91f), new(-0.42f, 0.91f), new(-0.44f, 0.8f),
            new(-0.16f, 0.74f), new(-0.16f, 0.62f), new(-0.3f, 0.58f),
        ];
        Shape body = Shapes.Extrude(side, 0.34f).PaintFaces(point => point.Y > 0.9f ? Tints.Steel.Shade(1.15f) : Iron);
        Shape stump = Shapes.Cylinder(0.42f, 0.5f, 14).Up(0.25f).Paint(Tints.Bark)
            + Shapes.Disc(0.4f, 14).Up(0.502f).Paint(Tints.Wood) + Shapes.Torus(0.26f, 0.012f, 14, 3).Up(0.505f).Paint(Tints.Bark)
            + Shapes.Torus(0.43f, 0.03f, 14, 4).Up(0.12f).Paint(Iron);
        return (stump + body).Move(0, 0, -0.85f);
    }

    // Courses of brick round a mortared core, a fire mouth, a bed of coals, and a copper hood with its pipe.
    private static Shape Forge()
    {
        const float width = 1.8f, height = 1.1f, depth = 1.5f;
        Shape core = Shapes.RoundedBox(width - 0.04f, height, depth - 0.04f, 0.04f).Up(height / 2).Paint(Mortar);
        Shape front = Courses(width, height).Move(0, 0, -depth / 2 + 0.02f);
        Shape flank = Courses(depth, height).Turn(0, 90, 0);
        Shape mouth = Shapes.Extrude(Outlines.Arch(0.9f, 0.5f), 0.06f).Move(0, 0.55f, -depth / 2 - 0.01f).Paint(Palette.Ink)
            + Shapes.Extrude(Outlines.Arch(0.7f, 0.36f), 0.04f).Move(0, 0.6f, -depth / 2 - 0.04f).Paint(Tints.Orange);
        Shape top = Shapes.RoundedBox(width + 0.1f, 0.12f, depth + 0.1f, 0.05f).Up(height + 0.06f).Paint(Tints.Stone.Shade(0.85f))
            + Shape.Many(9, i => Shapes.Sphere(0.1f, 6).Move(-0.4f + i % 3 * 0.4f, height + 0.16f, -0.3f + i / 3 * 0.3f)
                .Paint(i % 2 == 0 ? Palette.Ink : Tints.Orange));
        Shape hood = Shapes.Cone(0.85f, 0.8f, 0.28f, 16).Move(0, 2.05f, 0.15f).Paint(Copper)
            + Shapes.Torus(0.84f, 0.035f, 16, 4).Move(0, 1.66f, 0.15f).Paint(Copper.Shade(0.75f))
            + Shapes.Cylinder(0.26f, 2.4f, 12).Move(0, 3.6f, 0.15f).Paint(Iron)
            + Shapes.Torus(0.27f, 0.03f, 12, 4).Row(3, Vector3.Up * 0.7f).Move(0, 3.6f, 0.15f).Paint(Tints.Steel);
        return Shape.Combine(core, front, flank.Move(-width / 2 + 0.02f, 0, 0), flank.Move(width / 2 - 0.02f, 0, 0), mouth, top, hood)
            .Move(ForgePlace);
    }

    // A face of bricks across x, facing -z, in staggered courses cut square at both ends; each brick a shade of its own.
    private static Shape Courses(float across, float height)
    {
        const float course = 0.157f, length = 0.36f, joint = 0.025f;
        return Shape.Many((int)(height / course), row => Shape.Many((int)(across / length) + 2, i =>
        {
            float start = MathF.Max(-across / 2, -across / 2 + (i - (row % 2) * 0.5f) * length);
            float end = MathF.Min(across / 2, -across / 2 + (i + 1 - (row % 2) * 0.5f) * length);
            if (end - start < 2 * joint) return Shape.Combine();
            return Shapes.Box(end - start - joint, course - joint, 0.08f).Move((start + end) / 2, (row + 0.5f) * course, 0)
                .Paint(Palette.Brick.Shade(0.88f + (row * 5 + i * 3) % 4 * 0.05f));
        }));
    }

    // Posts on stone pads, braced under a lean-to roof of boards on rafters, shingled above. The camera sees only its underside,
    // so the shingles are plain boxes.
    private static Shape Shed()
    {
        Shape Post(float height) => Shapes.RoundedBox(0.26f, height, 0.26f, 0.05f).Up(height / 2).Paint(Tints.Wood)
            + Shapes.RoundedBox(0.34f, 0.18f, 0.34f, 0.05f).Up(0.09f).Paint(Tints.Stone);
        Shape brace = Shapes.Bar(new Vector3(0, RoofEaves - 0.9f, 0), new Vector3(0.7f, RoofEaves - 0.1f, 0), 0.12f).Paint(Tints.Bark);
        Shape posts = Shape.Combine(Post(RoofEaves).Move(-4, 0, 0.8f), Post(RoofEaves).Move(4, 0, 0.8f), Post(RoofRidge).Move(-4, 0, WallZ),
            Post(RoofRidge).Move(4, 0, WallZ),
            brace.Move(-4, 0, 0.8f), brace.Mirror().Move(4, 0, 0.8f));
        Shape beam = Shapes.RoundedBox(8.6f, 0.28f, 0.3f, 0.06f).Paint(Tints.Bark);

        // Laid flat about the middle of the roof, then tilted up toward the back wall.
        const float span = 3.9f;
        Shape boards = Shape.Many(10, i => Shapes.Box(9, 0.06f, span / 10 - 0.02f).Move(0, 0, -span / 2 + (i + 0.5f) * span / 10)
            .Paint(Tints.Wood.Shade(0.8f + i % 3 * 0.08f)));
        Shape rafters = Shape.Many(9, i => Shapes.Box(0.12f, 0.16f, span).Move(-4 + i, -0.11f, 0)).Paint(Tints.Bark);
        Shape shingles = Shape.Many(7, row => Shape.Many(12, i => Shapes.Box(0.78f, 0.07f, 0.7f)
                .Move(-4.4f + i * 0.8f - row % 2 * 0.4f, 0.07f + row * 0.015f, span / 2 - 0.3f - row * 0.56f)
                .Paint(Shingle.Shade(0.86f + (row * 3 + i * 5) % 4 * 0.05f))));
        float slope = MathF.Atan2(RoofRidge - RoofEaves, WallZ - 0.8f) / Maths.DegToRad;
        Shape roof = (boards + rafters + shingles).Turn(-slope, 0, 0).Move(0, (RoofEaves + RoofRidge) / 2 + 0.2f, (WallZ + 0.8f) / 2);
        return posts + beam.Move(0, RoofEaves, 0.8f) + beam.Move(0, RoofRidge, WallZ) + roof;
    }

    // Upright planks of three shades, cut away in the middle for a window on the country, with open shutters.
    private static Shape BackWall()
    {
        const int planks = 15;
        const float plank = 0.56f, windowHalf = 1.4f, top = RoofRidge;
        Shape wall = Shape.Many(planks, i =>
        {
            float x = -4 + (i + 0.5f) * (8f / planks);
            float height = MathF.Abs(x) < windowHalf ? SillHeight : top;
            return Shapes.RoundedBox(plank - 0.04f, height, 0.14f, 0.03f).Move(x, height / 2, WallZ)
                .Paint(Tints.Wood.Shade(0.8f + i * 7 % 3 * 0.07f));
        });
        Shape lintel = Shapes.RoundedBox(2 * windowHalf + 0.5f, 0.24f, 0.22f, 0.05f).Move(0, 2.75f, WallZ - 0.05f).Paint(Tints.Bark);
        Shape above = Shape.Many(5, i => Shapes.RoundedBox(plank - 0.04f, RoofRidge - 2.85f, 0.14f, 0.03f)
            .Move(-1.12f + i * 0.56f, (RoofRidge + 2.85f) / 2, WallZ).Paint(Tints.Wood.Shade(0.82f + i % 2 * 0.08f)));
        Shape sill = Shapes.RoundedBox(2 * windowHalf + 0.4f, 0.14f, 0.4f, 0.05f).Move(0, SillHeight + 0.05f, WallZ - 0.1f)
            .Paint(Tints.Bark);
        Shape shutter = Shapes.RoundedBox(0.7f, 1.3f, 0.08f, 0.03f).Paint(Palette.Go.Shade(0.85f))
            + Shapes.Box(0.6f, 0.08f, 0.1f).Row(2, Vector3.Up * 0.8f).Paint(Palette.Go.Shade(0.7f));
        Shape flowers = Shape.Many(5, i => Plants.Flower(i % 2 == 0 ? Palette.Gold : Tints.Blossom).Scale(0.6f)
            .Move(-1 + i * 0.5f, SillHeight + 0.12f, WallZ - 0.12f));
        return wall + lintel + above + sill + flowers
            + shutter.Turn(0, 60, 0).Move(-windowHalf - 0.3f, 2.05f, WallZ - 0.35f) + shutter.Turn(0, -60, 0)
                .Move(windowHalf + 0.3f, 2.05f, WallZ - 0.35f);
    }

    // The tools hang on pegs on the wall to the right of the window, finished ones and those still to come.
    private static Shape Rack() =>
        Shapes.RoundedBox(2.9f, 0.14f, 0.22f, 0.04f).Move(2.75f, 2.3f, WallZ - 0.15f).Paint(Tints.Bark)
        + Shape.Many(ToolModels.Count, id => ToolModels.Of(id).Scale(0.36f).Move(1.7f + id * 0.7f, 2.38f, WallZ - 0.25f));

    // A red chest of drawers on feet, with steel pulls and a toolbox on top.
    private static Shape ToolChest()
    {
        Shape body = Shapes.RoundedBox(1.1f, 1.1f, 0.7f, 0.07f).Up(0.65f).Paint(Palette.Danger);
        Shape drawers = Shape.Many(
            3, i => Shapes.RoundedBox(0.96f, 0.28f, 0.04f, 0.02f).Move(0, 0.33f + i * 0.33f, -0.36f).Paint(Palette.Danger.Shade(1.1f))
            + Shapes.Capsule(0.03f, 0.32f, 6).Turn(0, 0, 90).Move(0, 0.33f + i * 0.33f, -0.4f).Paint(Tints.Steel));
        Shape feet = Shapes.Cylinder(0.05f, 0.1f, 6).Move(0.45f, 0.05f, 0.26f).Pair() + Shapes.Cylinder(0.05f, 0.1f, 6)
            .Move(0.45f, 0.05f, -0.26f).Pair();
        Shape box = Shapes.RoundedBox(0.7f, 0.26f, 0.4f, 0.05f).Up(1.33f).Paint(Palette.Video)
            + Shapes.Torus(0.16f, 0.025f, 10, 4, 180).Turn(90, 0, 0).Move(0, 1.46f, 0).Paint(Iron);
        return body + drawers + feet.Paint(Iron) + box;
    }

    // A banded wooden tub of water for quenching.
    private static Shape Tub() =>
        Shapes.Lathe([new(0.42f, 0), new(0.5f, 0.55f), new(0.44f, 0.55f), new(0.37f, 0.04f), new(0, 0.04f)], 14).Paint(Tints.Wood)
        + Shapes.Torus(0.455f, 0.025f, 14, 4).Up(0.14f).Paint(Iron) + Shapes.Torus(0.49f, 0.025f, 14, 4).Up(0.45f).Paint(Iron)
        + Shapes.Disc(0.45f, 14).Up(0.45f).Paint(Tints.Shallows);

    // A heap of coal beside a shovel.
    private static Shape Coal() =>
        Shape.Many(11, i => Terrain.Rock(i).Scale(0.22f + i % 3 * 0.05f).Move((i % 4 - 1.5f) * 0.22f, i / 4 * 0.14f, (i % 3 - 1) * 0.2f))
            .Paint(Palette.Ink.Shade(0.9f))
        + Shapes.Cylinder(0.03f, 1.1f, 6).Turn(0, 0, 20).Move(0.45f, 0.55f, 0.1f).Paint(Tints.Wood)
        + Shapes.RoundedBox(0.24f, 0.3f, 0.04f, 0.02f).Move(0.27f, 0.05f, 0.1f).Paint(Tints.Steel);

    private static IEnumerable<Shape> Country()
    {
        for (int i = 0; i < 18; i++)
        {
            float side = i % 2 == 0 ? -1 : 1;
            yield return (i % 3 == 0 ? Plants.Pine(i) : Plants.Tree(i)).Move(side * (6 + i % 4 * 1.4f), 0, -2 + i / 2 * 2.6f);
        }

        // Seen through the window: a lane between hedges to a farm, then hills.
        yield return Terrain.Path([new(0, 0, WallZ + 0.5f), new(0.8f, 0, 10), new(-0.6f, 0, 16), new(0.4f, 0, 24)], 1.6f);
        for (int i = 0; i < 8; i++) yield return Plants.Bush(i).Move((i % 2 == 0 ? -1 : 1) * (2.2f + i % 3 * 0.4f), 0, 7 + i * 1.6f);
        yield return Props.House(Palette.Danger).Turn(0, 200, 0).Move(-3.5f, 0, 17);
        yield return Props.House(Palette.Video).Turn(0, 160, 0).Move(4.5f, 0, 21);
        for (int i = 0; i < 6; i++)
            yield return Terrain.Hill(10 + i % 2 * 3, 4 + i % 3 * 2, i % 2 == 0 ? Palette.Grass : Tints.Leaf)
                .Move(-25 + i * 10, 0, 32 + i % 2 * 6);
    }
}
