namespace Brickyard.Content.Fit;

/// <summary>The meadow that every fit level runs across: a clay track between fences, trees and brick piles, hills behind.</summary>
public static class FitStage
{
    public const float TrackWidth = 5.6f;

    /// <summary>How far ahead the track runs before the haze takes it, in world units.</summary>
    private const float Reach = 150;

    private static readonly Color Clay = Color.Hex(0xE7A56B);
    private static readonly Color Curb = Color.Hex(0xFFF1D6);

    /// <summary>
    /// Above and behind the role, which stands a little below the middle of the screen: clear of the strip of poses under it, and
    /// with room below for a fall towards the camera. The walls sink once the role is through, so none comes between.
    /// </summary>
    public static SceneObject Camera() =>
        new SceneObject("Camera").At(0, 5.2f, -9.5f).LookingAt(new Vector3(0, 0.4f, 2.9f))
            .With(new Camera { FieldOfView = 50, Near = 0.5f, Far = 170, LayerMask = Layers.Everything & ~Layers.Mask(Layers.UI) })
            .With(new Atmosphere { HazeStart = 50, HazeEnd = 160 })
            .With<FitWinShot>();

    /// <summary>The ragdoll lands on this; it lies off the default layer, so the standing role may touch it.</summary>
    public static SceneObject Floor() =>
        new SceneObject("Floor").At(0, -0.5f, Reach / 2)
            .With(new BoxCollider { Size = new Vector3(TrackWidth + 4, 1, Reach + 40) })
            .OnLayer(FitLayers.Prop);

    /// <summary>Paved with the bricks of the yard, laid across the way, from behind the camera to the haze.</summary>
    private static readonly Mesh Track = WallBricks.Paving(TrackWidth, -12, Reach + 10, Clay);

    /// <summary>The leaves of each level's trees, so that the five levels are told apart at a glance.</summary>
    private static readonly Color[] Seasons = [Tints.Leaf, Tints.Blossom, Tints.Autumn, Color.Hex(0x7FD14A), Palette.Gold];

    /// <summary>Each level's scenery differs by its seed, and its trees by the level.</summary>
    public static SceneObject Scenery(int seed)
    {
        var random = new Random(seed);
        Color leaves = Seasons[Math.Abs(seed - 1) % Seasons.Length];
        var near = new List<Shape>
        {
            Terrain.Meadow(120, Reach + 60, 12).Move(0, -0.02f, Reach / 2 + 10),
            Shapes.Box(0.3f, 0.12f, Reach + 20).Move(TrackWidth / 2 + 0.15f, 0, Reach / 2).Pair().Paint(Curb),
        };
        for (int side = -1; side <= 1; side += 2)
        {
            near.Add(Props.Fence(new Vector3(side * (TrackWidth / 2 + 1.2f), 0, -10), new Vector3(side * (TrackWidth / 2 + 1.2f), 0, 70)));
            // Beside the role, where the view across the track falls when it turns to cheer; out of sight of the run's camera.
            near.Add(Plants.Tree(seed + side + 3, leaves).Move(side * (TrackWidth / 2 + 5), 0, 1.5f));
            near.Add(Plants.Bush(seed + side + 5, leaves).Scale(1.3f).Move(side * (TrackWidth / 2 + 2.4f), 0, -1.2f));
            near.Add(BrickPile(random).Move(side * (TrackWidth / 2 + 3.2f), 0, 3.4f));
            for (float z = -6; z < Reach; z += 13 + random.NextSingle() * 10)
            {
                float x = side * (TrackWidth / 2 + 2.6f + random.NextSingle() * 9);
                int kind = random.Next(4);
                Shape thing = kind switch
                {
                    0 => Plants.Tree(random.Next(100), leaves),
                    1 => seed % 2 == 0 ? Plants.Pine(random.Next(100)) : Plants.Poplar(random.Next(100), leaves),
                    2 => Plants.Bush(random.Next(100), leaves).Scale(1.4f),
                    _ => BrickPile(random),
                };
                near.Add(thing.Turn(0, random.NextSingle() * 360, 0).Move(x, 0, z));
            }
            for (float z = 0; z < 40; z += 4 + random.NextSingle() * 5)
                near.Add(Plants.Flower(random.Next(2) == 0 ? Tints.Blossom : Palette.Gold)
                    .Move(side * (TrackWidth / 2 + 0.7f + random.NextSingle() * 1.5f), 0, z));
        }

        var far = new List<Shape>();
        for (int i = 0; i < 7; i++)
        {
            float x = -90 + i * 30 + random.NextSingle() * 10;
            far.Add(Terrain.Hill(26 + random.NextSingle() * 14, 10 + random.NextSingle() * 9)
                .Move(x, -1, Reach + 30 + random.NextSingle() * 30));
        }
        // Hills to either side as well, for the view across the track when the role turns to cheer.
        for (int side = -1; side <= 1; side += 2)
            for (int i = 0; i < 3; i++)
                far.Add(Terrain.Hill(22 + random.NextSingle() * 10, 8 + random.NextSingle() * 6)
                    .Move(side * (62 + random.NextSingle() * 12), -1, -30 + i * 34));
        far.Add(Terrain.Mountain(50, 42, seed).Move(-60, -2, Reach + 90));
        far.Add(Terrain.Mountain(44, 34, seed + 1).Move(55, -2, Reach + 100));

        return new SceneObject("Stage").Children(
            new SceneObject("Track").With(new MeshRenderer { Mesh = Track, Material = WallBricks.Material }),
            Model.Static("Near", near),
            Model.Ground("Far", far),
            Clouds(random));
    }

    private static SceneObject Clouds(Random random) =>
        new SceneObject("Clouds").Children(Enumerable.Range(0, 6).Select(i =>
            Model.Of($"Cloud{i}", Terrain.Cloud(i)).Shadowless()
                .At(-60 + i * 24 + random.NextSingle() * 10, 24 + random.NextSingle() * 12, 90 + random.NextSingle() * 70)
                .Scaled(3 + random.NextSingle() * 2)
                .With(new Sway { Shift = new Vector3(4, 0, 0), Period = 40 + i * 7 })));

    /// <summary>A few bricks stacked crosswise, as a brickyard leaves them.</summary>
    private static Shape BrickPile(Random random)
    {
        var bricks = new List<Shape>();
        for (int layer = 0; layer < 4; layer++)
            for (int i = 0; i < 3 - layer / 2; i++)
                bricks.Add(Shapes.Box(0.5f, 0.2f, 0.25f).Turn(0, layer % 2 * 90, 0)
                    .Move(layer % 2 == 0 ? 0 : (i - 1) * 0.27f, 0.1f + layer * 0.2f, layer % 2 == 0 ? (i - 1) * 0.27f : 0)
                    .Paint(Palette.Brick.Shade(0.88f + random.NextSingle() * 0.2f)));
        return Shape.Combine(bricks).Scale(1.5f);
    }
}
