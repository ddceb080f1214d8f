namespace Brickyard.Content.Fit;

/// <summary>The five levels of the fit game: which poses their walls ask for, and where their coins lie.</summary>
public static class FitLevels
{
    /// <summary>From the role to the first wall, and from wall to wall, in world units.</summary>
    private const float FirstWall = 20;
    private const float WallGap = 16;

    /// <summary>In the first level coins float at the role's middle, so that every pose picks them up.</summary>
    private const float CoinHeight = 0.75f;

    /// <summary>Later, they float to either side at the height of the hands: only a pose with an arm out takes them.</summary>
    private static readonly Vector2 SideCoin = new(0.95f, 1.05f);

    /// <summary>For each level, the key poses of its walls in order, and the distances of its coins from the role.</summary>
    private static readonly (int[] Walls, float[] Coins)[] Plans =
    [
        ([2, 3, 1], [12, 28, 44]),
        ([3, 5, 2], [10, 26, 42, 58]),
        ([0, 2, 4, 3], [12, 36, 60]),
        ([5, 1, 4, 0], [14, 30, 46, 62, 70]),
        ([2, 0, 5, 1, 4], [12, 28, 44, 60, 76, 90]),
    ];

    public static int Count => Plans.Length;

    /// <summary>The key poses of a level's walls, in the order that they come.</summary>
    public static int[] WallPoses(int level) => Plans[level - Level67Pose.FirstLevel].Walls;

    /// <summary>Across and up from the point the role stands on.</summary>
    private static Vector2 CoinPlace(int level, int index) =>
        level == Level67Pose.FirstLevel ? new Vector2(0, CoinHeight) : SideCoin with { X = index % 2 == 0 ? SideCoin.X : -SideCoin.X };

    public static SceneObject Build(int level)
    {
        int index = level - Level67Pose.FirstLevel;
        var (walls, coins) = Plans[index];
        return new SceneObject($"Level{level}").Children(
            new SceneObject("SceneStatic").Children(
                FitStage.Camera(),
                Daylight.Sun(shadowDistance: 40),
                FitStage.Scenery(seed: level),
                FitStage.Floor()),
            new SceneObject("Pose").Children(
                new SceneObject("StartPoint").As(out SceneObject start),
                new SceneObject("MoveScene").As(out SceneObject move).Children(
                    new SceneObject("Walls").As(out SceneObject obs).Children(walls.Select((pose, i) =>
                        FitWalls.Bricks($"Wall{i}", pose).At(0, 0, FirstWall + i * WallGap))),
                    new SceneObject(FitSectionLogic.CoinNodeName).Children(coins.Select((z, i) =>
                        FitProps.Coin($"Coin{i}").At(CoinPlace(level, i).X, CoinPlace(level, i).Y + FitBody.Lift, z)))))
                .Tweak(pose =>
                    pose.With(new Level67Pose { startPoint = start.Transform, moveSceneNode = move.Transform, obsNode = obs.Transform })));
    }
}
