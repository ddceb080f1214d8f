using System.Text;

namespace Brickyard;

/// <summary>The course of one level: places its template and props, and starts, resets, fails and finishes the run.</summary>
public sealed partial class JellySectionLogic : NoMonoSingleton<JellySectionLogic>
{
    private readonly StringBuilder mStbPath = new();
    private int mLoadCount;

    /// <summary>Counts loads, so that what arrives for a section that has gone is given back.</summary>
    private int mLoading;

    public Transform? mTransNode { get; private set; }

    /// <summary>Its children, in order, are the waypoints of the race.</summary>
    public Transform? TransWay { get; private set; }

    public List<JellyObstacle> ListObstacle { get; } = [];

    public JellyEscaper? Escaper { get; private set; }

    public List<JellyProp> ListProp { get; } = [];

    /// <summary>The run has ended, by the finish or by the water.</summary>
    public bool IsSettle { get; private set; }

    /// <summary>The coins taken in this run, and the runner's reward if it was caught.</summary>
    public int PropNum { get; set; }

    /// <summary>Walls passed in this run; it picks the boat's slot.</summary>
    public int CrossCount { get; set; }

    /// <summary>The multiplier of the boat's slot that was reached.</summary>
    public int MulRate { get; private set; }

    /// <summary>Loads and places the section of the current level.</summary>
    public void InitInfo()
    {
        // The award counts the coins of this level only.
        PropNum = 0;
        string path = JellySceneLogic.Instance.mSectionCfg!.Path;
        mStbPath.Clear().Append(path);
        int loading = ++mLoading;
        AdrResManager.LoadAssetAsync<SceneObject>(path, template =>
        {
            if (loading != mLoading)
            {
                AdrResManager.Release(path);
                return;
            }

            Place(Template.Instantiate(template));
            SubPartLoad();
        });
    }

    /// <summary>Each empty child of "Prop" becomes a coin from the pool.</summary>
    public void SubPartLoad()
    {
        if (mTransNode?.Find("Prop") is not { ChildCount: > 0 } markers)
        {
            mLoadCount = 1;
            OnLoadedComplete();
            return;
        }

        mLoadCount = markers.ChildCount;
        int loading = mLoading;
        foreach (Transform marker in markers.Children.ToArray())
        {
            GameSpawnManager.Instance.SpawnEffect(JellyAssets.Prop, prop =>
            {
                if (loading != mLoading || prop.IsGone() || marker.IsGone())
                {
                    GameSpawnManager.Instance.DespawnEffect(prop);
                    return;
                }

                prop.Position = marker.Position;
                prop.SceneObject.SetActive(true);
                ListProp.Add(prop.Require<JellyProp>());
                OnLoadedComplete();
            });
        }
    }

    public void OnLoadedComplete()
    {
        if (--mLoadCount == 0) JellySceneLogic.Instance.NotifySectionComplete();
    }

    public void NotifyStart()
    {
        JellySceneLogic.Instance.NotifyCameraType(2);
        JellyRoleManager.Instance.mRole?.NotifyMove();
        Escaper?.NotifyMove();
        CrossCount = 0;
    }

    /// <summary>The level starts again in place. Tickets taken in the run stay taken.</summary>
    public void NotifyReset()
    {
        (PropNum, IsSettle) = (0, false);
        foreach (JellyObstacle wall in ListObstacle) wall.NotifyReset();
        foreach (JellyProp prop in ListProp) prop.TrySetActive(true);
        JellyRoleManager.Instance.mRole?.NotifyReset();
        JellySceneLogic.Instance.NotifyReset();
        Escaper?.NotifyReset();
        EventManager.Instance.Notify(ListenID.JELLY_BATTLE_RESET);
    }

    /// <summary>The role fell into the water. Only the first end of a run counts.</summary>
    public void NotifyFail()
    {
        if (IsSettle) return;
        IsSettle = true;
        EventManager.Instance.Notify(ListenID.OPEN_JELLY_FAIL_VIEW);
    }

    public void OnRelease()
    {
        mLoading++;
        ListObstacle.Clear();
        foreach (JellyProp prop in ListProp) GameSpawnManager.Instance.DespawnEffect(prop);
        ListProp.Clear();
        if (mTransNode.IsAlive())
        {
            mTransNode.SceneObject.Destroy();
            AdrResManager.Release(mStbPath.ToString());
        }

        (mTransNode, TransWay, Escaper) = (null, null, null);
        mStbPath.Clear();
        JellyRaceLength.Release();
    }

    private void Place(SceneObject section)
    {
        mTransNode = section.Transform;
        mTransNode.Position = JellySceneLogic.RacePlace;
        TransWay = mTransNode.Child("WayPoint");
        JellyRaceLength.InitRace(TransWay);
        PlaceBoat(TransWay);

        if (mTransNode.Find("Obstacle") is { } walls)
        {
            ListObstacle.AddRange(walls.GetAllInChildren<JellyObstacle>());
            foreach (JellyObstacle wall in ListObstacle) wall.Init();
        }

        Escaper = null;
        if (mTransNode.Find("Escaper") is { } escaper && escaper.GetInChildren<WayPath>(includeInactive: true) is { } spline)
        {
            Escaper = escaper.GetInChildren<JellyEscaper>(includeInactive: true);
            Escaper?.InitInfo(TransWay, spline);
        }

        IsSettle = false;
    }

    /// <summary>The boat waits at the last waypoint, pointing along the last leg and level.</summary>
    private static void PlaceBoat(Transform way)
    {
        if (JellySceneLogic.Instance.TransBoat is not { } boat || way.ChildCount < 2) return;
        boat.Position = way.Child(way.ChildCount - 1).Position;
        Vector3 before = way.Child(way.ChildCount - 2).Position;
        boat.Rotation = Quaternion.Look(boat.Position - new Vector3(before.X, boat.Position.Y, before.Z));
        boat.TrySetActive(true);
        boat.Find("Child").TrySetActive(false);
    }
}
