/*
 * Takes the hub through a whole life: started with one set of services, quit, and started again
 * with another. Hand-overs and quits go through global events and the hub's own bus, and the entry
 * object shows whether the hub runs and whose services it holds. The hub's clock is read around
 * both runs, since it must stand still in between.
 */
using Brickyard.Content;
using Brickyard.Desktop;

namespace Brickyard.Tests;

public class HubLifeTests : CoreTest
{
    [Fact]
    public void TheHubIgnoresASecondHandOverQuitsOnceAndStartsAgainWithNewServices()
    {
        GameHost.OpenContent();
        Assets.RegisterScene(DrawGameEntry.BuildingScene, () => []);
        Scenes.Load(GameContent.FirstScene);
        RunFrames(10);
        DrawGameEntry entry = DrawGameEntry.Instance;
        SceneObject uiCamera = entry.mTrasnUISystem.Child("UICamera").SceneObject;
        Services first = new(), second = new();

        GlobalEvent.OnShowMiniGame!(first);
        RunFrames(2);
        GlobalEvent.OnShowMiniGame(second);
        Assert.Equal((true, true, first), (entry.IsRun, uiCamera.ActiveInHierarchy, entry.mIsupporter));

        int quits = 0;
        void CountQuit() => quits++;
        GlobalEvent.OnMiniGameQuit += CountQuit;
        // Sent twice on purpose: the second finds the hub stopped and must not report another
        // quit.
        EventManager.Instance.Notify(ListenID.QUIT_DRAWGAME);
        EventManager.Instance.Notify(ListenID.QUIT_DRAWGAME);
        // The event is static, so the counter has to be taken off again.
        GlobalEvent.OnMiniGameQuit -= CountQuit;
        DateTime clockAtQuit = TimeManager.Instance.GetServerDateTime();
        RunSeconds(11);
        Assert.Equal((1, false, false), (quits, entry.IsRun, uiCamera.ActiveInHierarchy));
        // Eleven seconds have passed in the world, but the hub's clock has not moved.
        Assert.Equal(clockAtQuit, TimeManager.Instance.GetServerDateTime());
        Assert.Equal("RQ_GameTime_10s", first.Events[^1]);

        GlobalEvent.OnShowMiniGame(second);
        Assert.Equal((true, second), (entry.IsRun, entry.mIsupporter));
        DateTime clockAtStart = TimeManager.Instance.GetServerDateTime();
        RunSeconds(2.5f);
        // The clock moves in whole seconds, so 2.5 seconds show as 2.
        Assert.Equal(clockAtStart.AddSeconds(2), TimeManager.Instance.GetServerDateTime());
        EventManager.Instance.Notify(ListenID.QUIT_DRAWGAME);
        Assert.False(entry.IsRun);
    }

    /// <summary>
    /// Keeps only the tracked events; the other services do nothing.
    /// </summary>
    private sealed class Services : ISupporter
    {
        public List<string> Events { get; } = [];

        public void UBDAEvent(string trackEvent) => Events.Add(trackEvent);

        public void PlaySe(string key, bool isLoop) { }

        public void StopSe(string key) { }

        public void Vibrate(float ms) { }

        public void PlayRewardVideo(Action onReward) { }

        public void PlayFullAd() { }

        public void PlayBanner(bool show) { }

        public void RepaireFail() { }
    }
}
