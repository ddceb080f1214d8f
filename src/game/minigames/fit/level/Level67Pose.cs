using System.Globalization;

namespace Brickyard;

/// <summary>
/// Runs one level of the fit game: walls with holes slide towards the role, whose pose the player sweeps by dragging sideways. The
/// class itself remembers the level that is loaded, so that the views can load the next one or leave.
/// </summary>
public sealed partial class Level67Pose : Component
{
    public const int levelCount = 5;
    public const string dataString = "HouseGameLv";
    public const float MIN_SPEED = 6;
    public const float MAX_SPEED = 30;

    /// <summary>The first level's number; the stored number counts on from it without end.</summary>
    public const int FirstLevel = 101;

    public const string LevelFolder = AdrResManager.Root + "NemcaryGame/Prefab/Level/";
    public const string SkyPath = AdrResManager.Root + "NemcaryGame/Mat/background_nem.mat";

    /// <summary>Far from the building site, which stands about the origin.</summary>
    public static readonly Vector3 LevelPlace = new(1000, 500, 1000);

    public Transform startPoint = null!;
    public Transform moveSceneNode = null!;
    public Transform obsNode = null!;

    /// <summary>Pixels of sideways drag that sweep the whole range of poses.</summary>
    public float speed = 600;

    public static int curLevel { get; private set; } = FirstLevel;
    public static SceneObject? curLvGo { get; private set; }
    public static Level67Pose? Instance { get; private set; }
    public static string mLevelName { get; private set; } = "";

    public Camera? SceneCamera { get; private set; }

    /// <summary>While the role is being made; the battle view refuses its start and back buttons meanwhile.</summary>
    public bool IsSwitch { get; private set; }

    /// <summary>The level has ended, won or lost.</summary>
    public bool IsSettle { get; private set; }

    /// <summary>The level has ended and was won.</summary>
    public bool IsWon { get; private set; }

    /// <summary>-1 waits for the start button, 0 sets up, 1 runs, 2 has ended.</summary>
    public int extLevelStatus { get; private set; }

    /// <summary>Drops the level that is loaded and loads the one whose number is stored.</summary>
    public static void LoadGame(bool next = false)
    {
        FitSectionLogic.Instance.OnRelease();
        if (Instance.IsAlive()) Instance.ReleaseRole();
        if (curLvGo.IsAlive()) curLvGo.DestroyNow();
        curLvGo = null;
        CheckLv();
        mLevelName = $"{LevelFolder}Level{TemplateOf(StoredLevel())}.prefab";
        AdrResManager.LoadAssetAsync<SceneObject>(mLevelName, template =>
        {
            curLvGo = Template.Instantiate(template, LevelPlace, Quaternion.Identity);
            AdrResManager.LoadAssetAsync<Material>(SkyPath, sky => (Lighting.Sky, Lighting.AmbientFromSky) = (sky, true));
        });
    }

    /// <summary>Leaves the game: the bonus walls, the role and the level go, and the sky with them.</summary>
    public static void OnClear()
    {
        FitSectionLogic.Instance.OnRelease();
        if (Instance.IsAlive()) Instance.ReleaseRole();
        if (curLvGo == null) return;
        (Lighting.Sky, Lighting.AmbientFromSky) = (null, false);
        AdrResManager.Release(SkyPath);
        curLvGo.Destroy();
        curLvGo = null;
        if (mLevelName != "") AdrResManager.Release(mLevelName);
    }

    public static void CheckLv() => curLevel = StoredLevel();

    public static void SaveLvData(int lv) => Store.SetInt(dataString, lv);

    /// <summary>Nothing stored, and anything below the first level (which names no template), reads as the first level.</summary>
    public static int StoredLevel() => Math.Max(FirstLevel, Store.GetInt(dataString));

    /// <summary>Beyond the last template the levels wrap round, so that 106 plays template 102.</summary>
    public static int TemplateOf(int level) =>
        level > levelCount + FirstLevel - 1 ? (level - (FirstLevel - 1)) % levelCount + FirstLevel : level;

    /// <summary>Not used by the game: sets the status by hand, moving the walls only while it runs.</summary>
    public void ExtChangeStatus(int to)
    {
        extLevelStatus = to;
        if (to is 1 or 2) mIsMove = to == 1;
    }

    public void Restart() => LoadGame(false);

    protected override void OnCreated()
    {
        Instance = this;
        // The role goes limp in the frame in which it hits a wall.
        Physics.WarmUp();
        SceneCamera = Transform.Parent?.Find("SceneStatic/Camera")?.SceneObject.Get<Camera>();
    }

    protected override void OnFirstFrame()
    {
        CommonCreateRole(OnStart);
        curLevel = StoredLevel();
        Host.Supporter.UBDAEvent(EventName("VH_VHLevelEnter_", curLevel));
        SaveLvData(curLevel);
    }

    protected override void OnDestroyed()
    {
        if (Instance == this) Instance = null;
    }

    private static string EventName(string prefix, int level) => prefix + level.ToString("D3", CultureInfo.InvariantCulture);
}
