using System.Globalization;

namespace Brickyard;

/// <summary>Hands analytics events to every registered tracker. Events that come before it is initialised are dropped.</summary>
public class UMManager : Singleton<UMManager>
{
    private const string CreateTimeKey = "UserCreateTime";

    private List<ITracker> m_trackers = [];
    private bool inited;

    public void InitUmManager()
    {
        if (Store.GetText(CreateTimeKey) == "")
        {
            double unixSeconds = Math.Round((Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds);
            Store.SetText(CreateTimeKey, unixSeconds.ToString(CultureInfo.InvariantCulture));
        }
        if (inited) return;
        inited = true;
        m_trackers = Configs.ChannelID.trackers;
        foreach (ITracker tracker in m_trackers) tracker.Init();
    }

    public void CallUm(string _eventName)
    {
        foreach (ITracker tracker in m_trackers) tracker.CallEvent(_eventName);
    }

    public void APPStart() => m_trackers.ForEach(tracker => tracker.OnAppStart());

    public void AppPause() => m_trackers.ForEach(tracker => tracker.OnAppPause());

    // No tracker of this build takes the three families of report below.
    public void ReportPelantEvent(PelantEvent _event, string _parm) { }

    public void CallPelantAfEvent(string _eventName) { }

    public void ReportKuaishouEvent(KuaishouEvent _event, params string[] parm) { }
}
