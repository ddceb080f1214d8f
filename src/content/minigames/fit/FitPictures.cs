namespace Brickyard.Content.Fit;

/// <summary>The pictures of the fit game: its skins, each key pose as the player sees the role from behind, and the miss.</summary>
public sealed class FitPictures : IPicturePack
{
    private const int Size = 240;
    public const int PoseWidth = 112, PoseHeight = 132;
    public const int MissWidth = 700, MissHeight = 290;

    public const string MissSprite = "Sprites/fit/miss";

    public static string PoseSprite(int key) => $"Sprites/fit/pose{key}";

    public IEnumerable<ModelPicture> Pictures() =>
    [
        .. FitSkins.All.Select((_, i) => new ModelPicture(FitSkins.IconSprite(i + 1), Size, Size, () => FitSkins.Preview(i + 1))
        {
            Yaw = ModelPicture.FigureYaw, Outline = 5,
        }),
        .. FitPose.Keys.Select((_, key) => new ModelPicture(PoseSprite(key), PoseWidth, PoseHeight, () => Posed(key))
        {
            // From behind and a little above, as the camera of the play sees the role.
            Yaw = 0, Pitch = 8, Outline = 4,
        }),
        new ModelPicture(MissSprite, MissWidth, MissHeight, Miss) { Yaw = -28, Pitch = 14, GroundShadow = true },
    ];

    /// <summary>The first skin's figure held in one key pose.</summary>
    public static SceneObject Posed(int key)
    {
        FitPose pose = FitPose.Keys[key];
        return Figure.Of($"Pose{key}", FitBody.Parts(FitSkins.All[0].Outfit with { IsCloseUp = true })).Tweak(root =>
        {
            root.Child(Figure.Hips).LocalPosition = new Vector3(0, pose.HipHeight, 0);
            root.Child(Figure.Body).LocalEulerAngles = new Vector3(0, 0, pose.Lean);
            root.Child(Figure.LeftArm).LocalEulerAngles = new Vector3(0, 0, -pose.ArmL);
            root.Child(Figure.RightArm).LocalEulerAngles = new Vector3(0, 0, pose.ArmR);
            root.Child(Figure.LeftLeg).LocalEulerAngles = new Vector3(0, 0, -pose.Legs);
            root.Child(Figure.RightLeg).LocalEulerAngles = new Vector3(0, 0, pose.Legs);
        });
    }

    /// <summary>
    /// The figure knocked back from a wall whose hole asks for another pose. The wall is laid brick by brick, since a picture has no
    /// shader to draw the joints.
    /// </summary>
    private static SceneObject Miss()
    {
        const float brickLength = 0.7f, joint = 0.035f;
        FitPose hole = FitPose.Keys[MissHole];
        var random = new Random(MissHole);
        var bricks = new List<Shape>();
        int rows = (int)MathF.Round(FitWalls.Height / WallBricks.Course);
        for (int i = 0; i < rows; i++)
        {
            float low = i * WallBricks.Course;
            foreach ((float from, float to) in HoleCutter.Solid(hole, FitWalls.Width, low, low + WallBricks.Course, FitWalls.Margin))
                for (float x = -FitWalls.Width / 2 - i % 2 * brickLength / 2; x < to; x += brickLength)
                {
                    float a = MathF.Max(x, from), b = MathF.Min(x + brickLength, to);
                    if (b - a < 2 * joint) continue;
                    bricks.Add(Shapes.Box(b - a - joint, WallBricks.Course - joint, WallBricks.Depth)
                        .Move((a + b) / 2, low + WallBricks.Course / 2, 0)
                        .Paint(Palette.Brick.Shade(0.86f + random.NextSingle() * 0.22f)));
                }
        }
        return new SceneObject("Miss").Children(
            Model.Of("Wall", Shape.Combine(bricks).Flat() + FitWalls.HoleOutline(hole)),
            // Drawn larger than life, so that the figure, not the wall, is what the card shows.
            Posed(0).At(0.4f, 0, -1.3f).Turned(-18, 14, 10).Scaled(1.35f));
    }

    /// <summary>The arms-up hole, which the crouch in front of it plainly does not fit.</summary>
    private const int MissHole = 3;
}
