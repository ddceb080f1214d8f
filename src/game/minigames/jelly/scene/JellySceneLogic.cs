using System.Text;

namespace Brickyard;

/// <summary>Brings a jelly level up and takes it down: the scene template with its cameras and sky, then the section, then the
/// role.</summary>
public sealed partial class JellySceneLogic : NoMonoSingleton<JellySceneLogic>
{
    /// <summary>Where the race stands, far from the building.</summary>
    public static readonly Vector3 RacePlace = new(5000, 5000, 5000);

    private readonly StringBuilder mStbScenePrefab = new();
    private bool mIsUpdating;
    private int mCount;

    public Jelly_SectionCfg? mSectionCfg { get; private set; }

    public Transform? TransScenePrefab { get; private set; }

    public JellySky? Sky { get; private set; }

    public Transform? TransBoat { get; private set; }

    /// <summary>Opens the level of <see cref="JellyGameInfoLogic.SectionId"/>.</summary>
    public void NotifyReady()
    {
        // Something must be drawn while the templates load.
        DrawGameEntry.Instance.mObjCamera.TrySetActive(true);
        mSectionCfg = ConfigData.jelly_section.GetById(JellyGameInfoLogic.Instance.SectionId);
        if (mSectionCfg != null) LoadScenePrefab(OnSceneReady);
    }

    /// <summary>A level with the scene of the one before keeps it as it is.</summary>
    public void LoadScenePrefab(Action callBack)
    {
        string path = mSectionCfg!.ScenePath;
        if (path == mStbScenePrefab.ToString() && TransScenePrefab.IsAlive())
        {
            callBack();
            return;
        }

        DestroyScene();
        mStbScenePrefab.Append(path);
        AdrResManager.LoadAssetAsync<SceneObject>(path, template =>
        {
            // The race may have been left, or another scene asked for, while this one loaded.
            if (mStbScenePrefab.ToString() != path || TransScenePrefab.IsAlive())
            {
                AdrResManager.Release(path);
                return;
            }

            Place(Template.Instantiate(template));
            callBack();
        });
    }

    public void NotifySectionComplete()
    {
        mCount = 1;
        JellyRoleManager.Instance.NotifyCreateRole();
    }

    public void NotifyPartInitComplete()
    {
        if (--mCount > 0) return;
        JellyRoleManager.Instance.SetShowPos();
        NotifyCameraType(1);
        EventManager.Instance.Notify(ListenID.OPEN_JELLY_BATTLE_VIEW);
    }

    /// <summary>The level starts again in place, with the same templates and role.</summary>
    public void NotifyReset()
    {
        Sky?.NotifyOrigin();
        NotifyCameraType(1);
        SnapFieldOfView();
    }

    /// <summary>Closes the level. The scene template stays for the next one.</summary>
    public void NotifyRelease()
    {
        if (mIsUpdating) UpdateManager.Instance.RemoveUpdateCallBack(OnUpdate);
        mIsUpdating = false;
        if (RunVirtual.IsAlive()) (RunVirtual.Follow, RunVirtual.LookAt) = (null, null);
        StartVirtual?.Follow = null;
        EndVirtual?.Follow = null;
        JellySectionLogic.Instance.OnRelease();
        JellyRoleManager.Instance.OnRelease();
    }

    /// <summary>Leaves the race: after <see cref="NotifyRelease"/>, nothing of it remains.</summary>
    public void DrawGameSceneRelease()
    {
        // The sky goes first, while it is still known.
        if (Sky.IsAlive()) Sky.Release();
        DestroyScene();
    }

    private void OnSceneReady()
    {
        DrawGameEntry.Instance.mObjCamera.TrySetActive(false);
        NotifyCameraType(1);
        Sky?.NotifyOrigin();
        SnapFieldOfView();
        if (!mIsUpdating) UpdateManager.Instance.AddUpdateCallBack(OnUpdate);
        mIsUpdating = true;
        TransBoat.TrySetActive(false);
        JellySectionLogic.Instance.InitInfo();
    }

    private void Place(SceneObject scene)
    {
        TransScenePrefab = scene.Transform;
        TransScenePrefab.Position = RacePlace;
        Brain = scene.Find("Main Camera")?.Get<CameraBrain>();
        RunVirtual = scene.Find("Run")?.Get<VirtualCamera>();
        StartVirtual = scene.Find("Start")?.Get<VirtualCamera>();
        EndVirtual = scene.Find("End")?.Get<VirtualCamera>();
        Sky = scene.Find("JellySky")?.Get<JellySky>();
        Sky?.InitInfo();
        TransBoat = scene.Find("Boat");
    }

    private void DestroyScene()
    {
        if (TransScenePrefab.IsAlive())
        {
            TransScenePrefab.SceneObject.Destroy();
            AdrResManager.Release(mStbScenePrefab.ToString());
        }

        mStbScenePrefab.Clear();
        (TransScenePrefab, Brain, RunVirtual, StartVirtual, EndVirtual, Sky, TransBoat) = (null, null, null, null, null, null, null);
    }
}
