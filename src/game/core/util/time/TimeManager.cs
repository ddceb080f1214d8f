using System.Globalization;

namespace Brickyard;

/// <summary>The hub's calendar clock, set from the server's time when there is one, and its pause switch.</summary>
public class TimeManager : SystemBase<TimeManager>
{
    private DateTime mNowDate;
    private float mTimer;
    private float mGameStartTime;
    private bool mIsPauseGame;
    private float mLastTimeScale = 1;

    public override void OnInit()
    {
        // The part of a second from the last stay in the hub would tick the new clock early.
        (mIsPauseGame, mLastTimeScale, mTimer) = (false, 1, 0);
        mGameStartTime = Clock.RealTime;
        NetManager net = NetManager.Instance;
        mNowDate = long.TryParse(net.NET_TIME_DATE, CultureInfo.InvariantCulture, out long unixSeconds)
            ? DateTime.UnixEpoch.AddSeconds(unixSeconds + (long)net.SecondsSinceServerTime).ToLocalTime()
            : Clock.Now;
    }

    /// <summary>The clock ticks in whole real seconds and drops what a frame brings beyond one.</summary>
    public override void OnUpdate(float deltaTime)
    {
        mTimer += Clock.RealDelta;
        if (mTimer < 1) return;
        mTimer = 0;
        mNowDate = mNowDate.AddSeconds(1);
    }

    public override void OnSystemDestroy() { }

    /// <summary>Local time. It stands still while the hub is not running.</summary>
    public DateTime GetServerDateTime() => mNowDate;

    public void GamePause()
    {
        if (mIsPauseGame) return;
        mLastTimeScale = Clock.Scale;
        Clock.Scale = 0;
        mIsPauseGame = true;
    }

    public void GameResume()
    {
        if (!mIsPauseGame) return;
        Clock.Scale = mLastTimeScale;
        mIsPauseGame = false;
    }

    public void FocusStop() => Clock.Scale = 0;

    public void FocusResume()
    {
        if (!mIsPauseGame) Clock.Scale = 1;
    }

    /// <summary>Real seconds since the hub last started.</summary>
    public float GetTotalGameTime() => Clock.RealTime - mGameStartTime;
}
