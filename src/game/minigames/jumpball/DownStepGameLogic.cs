using Brickyard.DownStepGame;
using Brickyard.HotFix.MVC.JellyBattle;

namespace Brickyard;

/// <summary>The jump ball's game: enters it from the hub, loads and clears its map, and opens its three views.</summary>
public sealed partial class DownStepGameLogic : NoMonoSingleton<DownStepGameLogic>
{
    public const string MAP_PATH = AdrResManager.Root + "DownStepBallGame/DownStepBallMap.prefab";

    /// <summary>Far from the building game's world, where the map stands.</summary>
    public static readonly Vector3 Origin_Pos = Vector3.One * 5000;

    /// <summary>True while the ball is in play; the ball, the background and the tower's turning wait while it is false.</summary>
    public bool Init;

    /// <summary>The rings that stand in the tower, highest first.</summary>
    public List<SceneObject> listPlanet = [];

    /// <summary>The map's ring container, handed over by its spawner. Effects of a touch are put under it.</summary>
    public Transform? SceneContainer;

    /// <summary>What the pieces of a ring that a sprint breaks are painted with.</summary>
    public Material? BrokenMat;

    /// <summary>The score that the map shows.</summary>
    public WorldText? scoretext;

    public SceneObject? mObjMap;
    public DownStepSky? mSky;

    private static ISupporter Supporter => DrawGameEntry.Instance.mIsupporter;

    /// <summary>Whether the ball is in play; nothing in the game asks.</summary>
    public bool IsInit => Init;

    /// <summary>From the hub's button and from a restart.</summary>
    public void LoadGame()
    {
        Supporter.UBDAEvent("WM_Homepage");
        GameSpawnManager.Instance.CreatePool();

        // The bus keeps duplicates and has no way to ask, so a second entry takes the handlers off before it puts them on.
        ChangeListener(false);
        ChangeListener(true);
        EventManager.Instance.Notify(ListenID.OPEN_GAMEBALL_HOME_VIEW);
    }

    /// <summary>Places a new map and then calls back; the home view does this each time it shows.</summary>
    public void LoadScneAsync(Action? cb) => AdrResManager.LoadAssetAsync<SceneObject>(MAP_PATH, template =>
    {
        mObjMap = Template.Instantiate(template);
        mObjMap.Transform.Position = Origin_Pos;
        cb?.Invoke();

        mSky = mObjMap.Transform.Find("Sky")?.Get<DownStepSky>();
        mSky?.InitSky();
        mObjMap.GetInChildren<AbstaclesCtrl>()?.Init();
    });

    /// <summary>Lets the ball fall.</summary>
    public void StartGame()
    {
        EventManager.Instance.Notify(ListenID.GAME_BALL_ACTIVE);
        Init = true;
    }

    public void ResumeGame() => Init = true;

    public void PauseGame() => Init = false;

    /// <summary>Takes the map down; the hub's own light comes back flat.</summary>
    public void EndGame()
    {
        ReloadGame();
        if (mObjMap != null)
        {
            mSky?.NotifyRelease();
            mSky = null;

            mObjMap.DestroyNow();
            mObjMap = null;
            AdrResManager.Release(MAP_PATH);
        }

        Init = false;
    }

    public void ReloadGame()
    {
        foreach (SceneObject ring in listPlanet)
            if (ring.IsAlive()) ring.DestroyNow();
        listPlanet.Clear();
    }

    public void OpenHomeView(object[] data) => Host.Open<View_JumpBallHome>();

    public void OpenBattleView(object[] data) => Host.Open<View_JumpBallBattle>();

    public void OpenFinishView(object[] data) => Host.Open<View_JumpBallFinish>();

    public void ChangeListener(bool enable)
    {
        EventManager events = EventManager.Instance;
        events.ChangeListener(enable, ListenID.OPEN_GAMEBALL_FINSIH_VIEW, OpenFinishView);
        events.ChangeListener(enable, ListenID.OPEN_GAMEBALL_HOME_VIEW, OpenHomeView);
        events.ChangeListener(enable, ListenID.OPEN_GAMEBALL_BATTLE_VIEW, OpenBattleView);
    }
}
