using Brickyard.Content;
using Brickyard.Desktop;
using Brickyard.DownStepGame;

namespace Brickyard.Tests;

/// <summary>The hub started on an empty building scene, and a jump-ball map in it whose rings a test may lay by hand.</summary>
public abstract class JumpBallTest : CoreTest
{
    /// <summary>The ball stands toward the camera, at this bearing round the tower's axis.</summary>
    protected const float BallBearing = 180;

    protected JumpBallTest()
    {
        GameHost.OpenContent();
        Assets.RegisterScene(DrawGameEntry.BuildingScene, () => []);
        Scenes.Load(GameContent.FirstScene);
        RunFrames(10);
        GlobalEvent.OnShowMiniGame!(Services);
        RunFrames(3);
    }

    protected static DownStepGameLogic Logic => DownStepGameLogic.Instance;

    protected RecordingSupporter Services { get; } = new();

    protected static SceneObject Map => Logic.mObjMap!;

    protected static BallCtrl Ball => Map.GetInChildren<BallCtrl>()!;

    protected static Body BallBody => Ball.Require<Body>();

    protected static AbstaclesCtrl Spawner => Map.GetInChildren<AbstaclesCtrl>()!;

    public override void Dispose()
    {
        Logic.EndGame();
        EventManager.Instance.Notify(ListenID.QUIT_DRAWGAME);
        base.Dispose();
    }

    /// <summary>Places a map as the home view does, and runs until the spawner has filled the tower below the ball.</summary>
    protected static void LoadMap()
    {
        Logic.LoadScneAsync(null);
        for (int frame = 0; frame < 600 && Logic.listPlanet.Count < 11; frame++) RunFrames();
    }

    /// <summary>Takes the spawner's rings away and lays rings of the given rows, 1.5 apart below the ball, each turned so that
    /// the given slot is under the ball.</summary>
    protected static List<Abstacle> LayRings(params (int Row, int SlotUnderBall)[] rings)
    {
        Logic.ReloadGame();
        Transform container = Logic.SceneContainer!;
        List<Abstacle> laid = [];
        foreach ((int index, (int row, int slot)) in rings.Index())
        {
            SceneObject ring = Template.Instantiate(Assets.Require<SceneObject>(ConfigData.jumpballcfg.GetById(row)!.absPrefab), container);
            ring.Add(new Body { UsesGravity = false });
            ring.Transform.LocalPosition = new Vector3(0, Ball.Transform.LocalPosition.Y - AbstaclesCtrl.randomYAxis * (index + 1), 0);
            ring.Transform.LocalRotation = Quaternion.Euler(0, BallBearing - slot * 30 - container.LocalEulerAngles.Y, 0);
            laid.Add(ring.Add<Abstacle>());
            Logic.listPlanet.Add(ring);
        }

        return laid;
    }

    /// <summary>Runs frames until the condition holds; fails after the time.</summary>
    protected static void RunUntil(Func<bool> condition, float seconds = 10)
    {
        for (int frame = 0; frame < seconds * Clock.FrameRate; frame++)
        {
            if (condition()) return;
            RunFrames();
        }

        Assert.Fail("The condition never held.");
    }

    protected sealed class RecordingSupporter : ISupporter
    {
        public List<string> Events { get; } = [];

        public int FullAds { get; private set; }

        public void UBDAEvent(string trackEvent) => Events.Add(trackEvent);

        public void PlayRewardVideo(Action onReward) => onReward();

        public void PlayFullAd() => FullAds++;

        public void PlaySe(string key, bool isLoop) { }

        public void StopSe(string key) { }

        public void Vibrate(float ms) { }

        public void PlayBanner(bool show) { }

        public void RepaireFail() { }
    }
}
