using System.Globalization;

namespace Brickyard;

/// <summary>Lays the bonus walls and the treasure out behind a fit level's own walls, and counts what the level has earned.</summary>
public sealed class FitSectionLogic : NoMonoSingleton<FitSectionLogic>
{
    public const string RatePathFormat = AdrResManager.Root + "NemcaryGame/Prefab/FitRate_{0}.prefab";
    public const string TreasurePath = AdrResManager.Root + "NemcaryGame/Prefab/FitTreasure.prefab";
    public const string CoinNodeName = "CoinNode";

    /// <summary>The number of bonus wall shapes; each wall draws one.</summary>
    public const int RateKinds = 6;

    /// <summary>World units between bonus walls, and from the last level wall to the first.</summary>
    public const float RateGap = 20;

    /// <summary>From the last bonus wall to the treasure.</summary>
    public const float TreasureGap = 5;

    private const int PoolPreload = 1;

    private readonly List<FitRate?> mListItem = [];
    private int mCount;
    private Action? mCallBack;
    private FitTreasure? mFitTreasure;

    /// <summary>Bonus walls passed in the level. Kept after it ends, for the finish view.</summary>
    public int RateCount { get; set; }

    /// <summary>Coins picked up in the level, with the treasure's. Kept after it ends, for the finish view.</summary>
    public int ExtraCoin { get; set; }

    public IReadOnlyList<FitRate?> Walls => mListItem;

    /// <summary>Spawns the server's number of bonus walls, each of a random shape, and then the treasure.</summary>
    /// <param name="callBack">Runs once, when the last of them has arrived and all are laid out.</param>
    public void Init(Action callBack)
    {
        mCallBack = callBack;
        RateCount = 0;
        ExtraCoin = 0;
        // A negative count from the server would keep the count from ever reaching its end.
        int walls = Math.Max(0, BMSCenter.Data.LK_RATE_WALL_COUNT);
        mCount = walls + 1;
        for (int i = 0; i < walls; i++)
        {
            string path = string.Format(CultureInfo.InvariantCulture, RatePathFormat, Rng.Range(1, RateKinds + 1));
            GameSpawnManager.Instance.SpawnEffect(path, node =>
            {
                FitRate rate = node.SceneObject.Require<FitRate>();
                rate.Create();
                mListItem.Add(rate);
                CountDown();
            }, PoolPreload);
        }
        GameSpawnManager.Instance.SpawnEffect(TreasurePath, node =>
        {
            mFitTreasure = node.SceneObject.Require<FitTreasure>();
            mFitTreasure.Create();
            CountDown();
        }, PoolPreload);
    }

    /// <summary>Lays the walls out 20 apart beyond the last level wall, in line with the role, and the treasure after them.</summary>
    public void CommonBack()
    {
        if (Level67Pose.Instance is not { } level || level.obsNode.ChildCount == 0) return;
        Transform walls = level.obsNode;
        Transform last = walls.Children[^1];
        float x = level.startPoint.Position.X, y = last.Position.Y, z = last.Position.Z;
        foreach (FitRate? rate in mListItem)
        {
            if (rate == null) continue;
            rate.Transform.SetParent(walls, keepWorldPose: false);
            z += RateGap;
            (rate.Transform.Position, rate.Transform.LocalRotation, rate.Transform.LocalScale) =
                (new(x, y, z), Quaternion.Identity, Vector3.One);
            rate.SceneObject.SetActive(true);
            rate.NotifyReset();
        }
        if (mFitTreasure != null)
        {
            mFitTreasure.Transform.SetParent(level.moveSceneNode, keepWorldPose: false);
            (mFitTreasure.Transform.Position, mFitTreasure.Transform.LocalRotation) = (new(x, y, z + TreasureGap), Quaternion.Identity);
            mFitTreasure.SceneObject.SetActive(true);
        }
        if (walls.Parent?.Find(CoinNodeName) is { } coins)
        {
            foreach (Transform coin in coins.Children) coin.SceneObject.Get<FitCoin>()?.Create();
        }
        mCallBack?.Invoke();
    }

    /// <summary>The role is past the last wall: the treasure is its.</summary>
    public void NotifyDisplayTreasure(Vector3 position)
    {
        if (mFitTreasure == null) return;
        mFitTreasure.SceneObject.SetActive(false);
        mFitTreasure.NotifyGetTreasure();
    }

    /// <summary>Gives the walls and the treasure back to the pool. The counts stay, for the finish view.</summary>
    public void OnRelease()
    {
        for (int i = 0; i < mListItem.Count; i++)
        {
            mListItem[i]?.NotifyRelease();
            GameSpawnManager.Instance.DespawnEffect(mListItem[i]?.SceneObject);
            mListItem[i] = null;
        }
        mListItem.Clear();
        if (mFitTreasure == null) return;
        GameSpawnManager.Instance.DespawnEffect(mFitTreasure.SceneObject);
        mFitTreasure = null;
    }

    private void CountDown()
    {
        if (--mCount == 0) CommonBack();
    }
}
