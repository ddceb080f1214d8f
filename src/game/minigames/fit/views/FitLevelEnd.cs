using System.Globalization;

namespace Brickyard;

/// <summary>What the fit game's fail and finish views have in common: the pop-in, the interstitial and the ways out.</summary>
public static class FitLevelEnd
{
    private const float PopFrom = 0.1f;
    private const float PopSeconds = 0.7f;

    /// <summary>Grows a panel in with an overshoot.</summary>
    public static Tween PopIn(Transform panel)
    {
        panel.LocalScale = new Vector3(PopFrom);
        return panel.TweenScale(1, PopSeconds).Eased(Ease.OutBack);
    }

    /// <summary>The server may ask for an interstitial here; the host's interval is used up whenever it allows one.</summary>
    /// <param name="serverSwitch">1 shows one.</param>
    public static void InterstitialGate(int serverSwitch)
    {
        if (!BMSCenter.CanFullScreen() || serverSwitch != 1) return;
        Host.Supporter.UBDAEvent(LevelEvent("AD_VH_GQchaping_"));
        Host.Supporter.PlayFullAd();
    }

    /// <summary>Leaves the fit game for the building game.</summary>
    public static void GoToBuilding()
    {
        Level67Pose.OnClear();
        GameSpawnManager.Instance.ReleaseCurrentItem();
        EventManager.Instance.Notify(ListenID.QUIT_DRAWGAME);
    }

    /// <summary>An analytics name with the current level number, at least three digits.</summary>
    public static string LevelEvent(string prefix) => prefix + Level67Pose.curLevel.ToString("D3", CultureInfo.InvariantCulture);
}
