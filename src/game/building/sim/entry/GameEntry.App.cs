/*
 * Saves progress and reports play time when the app goes to the background or quits. A pause is
 * passed on as a loss of focus, and the shared flag keeps one stretch of play from being reported
 * twice when both signals arrive. Regaining focus starts a new stretch.
 */
namespace Brickyard;

// Pause, focus and quit.
public sealed partial class GameEntry
{
    private const float ShortestReportedSeconds = 30;

    private float m_onlineTimer;
    private bool reported;

    protected override void OnAppPause(bool paused)
    {
        if (paused)
        {
            UMManager.Instance.AppPause();
            FlushSaves();
        }
        else
        {
            UMManager.Instance.APPStart();
        }

        OnAppFocus(!paused);
    }

    protected override void OnAppFocus(bool focused)
    {
        // Every gain of focus drops the time so far, reported or not.
        if (focused)
        {
            (reported, m_onlineTimer) = (false, 0);
        }
        else if (m_onlineTimer > ShortestReportedSeconds && !reported)
        {
            // The fraction is cut off, so 30.9 seconds is sent as 30; exactly 30 is not reported.
            UMManager.Instance.ReportPelantEvent(PelantEvent.online_time, $"{(int)m_onlineTimer}");
            UMManager.Instance.ReportPelantEvent(PelantEvent.user_action, "");
            UMManager.Instance.ReportPelantEvent(PelantEvent.process, "");
            reported = true;
        }
    }

    protected override void OnAppQuit()
    {
        UMManager.Instance.AppPause();
        // Must precede FlushSaves, so that the logout time is part of the final write.
        GameData.Instance.MainUserData.Logout(Utils.GetSystemTime());
        FlushSaves();

        // The two daily reminders swap their texts at random.
        int noonText = Rng.Range(0, 2);
        Notification.NotificationMessage(Localization.Instance.GetValue($"notiText{noonText}"), 12, 30, isRepeatDay: true);
        Notification.NotificationMessage(Localization.Instance.GetValue($"notiText{1 - noonText}"), 19, 50, isRepeatDay: true);
    }

    // Laid bricks are only queued, and the next regular flush may never come.
    private static void FlushSaves()
    {
        PlayerprefsDataService.UpdateAll();
        PlayerprefsDataService.SaveDatas();
    }
}
