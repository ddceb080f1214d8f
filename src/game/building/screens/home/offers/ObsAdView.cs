/*
 * Polls BuildGameAD every frame: while ObsAdActive holds and no box is down, OnFrame drops one,
 * and when it ends Hide removes the box. A tap takes one of three paths: a free box pays at once,
 * a box outside overseas requests a video whose watch comes back through AdShowed, and an overseas
 * box hands its gold to the confirmation card by event. AddListening must run first, as OnFrame
 * does nothing until m_adsCreater is set.
 */
using Brickyard.Building;

namespace Brickyard;

/// <summary>Drops a box into the building scene while one is on offer, and pays for it.</summary>
public sealed class ObsAdView : Component
{
    private const float DropHeight = 60;
    private const float DropSeconds = 3;

    private readonly Wiring wiring = new();
    private ObsAdObj? obs;
    private Vector3 obsPoint;
    private BuildGameAD? m_adsCreater;
    private readonly VideoOffer video = new(AdTypes.EmptyAd);

    private static bool AsksFirst => Configs.ChannelConfig.Country == Channel.Countrys.overSeas;

    public void AddListening(Vector3 point)
    {
        obsPoint = point;
        m_adsCreater = HomeController.Instance.GameAdBuff;
        video.Wire(wiring, AdShowed);
    }

    /// <summary>For a watched video of the box that is down. Overseas the confirmation card pays it.</summary>
    public void AdShowed()
    {
        if (!AsksFirst) OnGetReward((int)video.Placement);
    }

    public void OnGetReward(int id)
    {
        // A payout ends in Hide, which clears obs, so a second call for the same box finds no gold
        // and pays nothing.
        if (obs?.GoldNum is not { } gold) return;
        m_adsCreater?.AdObsEnable();
        EventCenter.Broadcast(EGameEvent.BigGoldEffectPlay);
        HomeController.Instance.AddGold(gold);
        string amount = NumUtils.ToLongIntString(gold);
        UMManager.Instance.ReportKuaishouEvent(KuaishouEvent.ItemFlow, amount, "1", "5");
        UMManager.Instance.ReportKuaishouEvent(KuaishouEvent.MoneyFlow, amount, "1", "5");
        AdReports.Gained((AdTypes)id);
        Hide();
    }

    public void Hide()
    {
        obs?.DestroyObj();
        obs = null;
    }

    protected override void OnFrame()
    {
        if (m_adsCreater == null) return;
        if (!m_adsCreater.ObsAdActive) Hide();
        else if (obs == null) Drop(m_adsCreater.ObsType);
    }

    protected override void OnDestroyed()
    {
        wiring.Undo();
        obs?.onClick.RemoveAll();
        (obs, m_adsCreater) = (null, null);
    }

    private void Drop(AdTypes type)
    {
        video.Retarget(type);
        AdReports.Shown(type);
        obs = ObjRes.CreatObj<ObsAdObj>($"AD{type}");
        // Position is set before SetObsValue, because that call broadcasts the box's transform and
        // ObsNumView places its tag from it at once.
        obs.Transform.Position = obsPoint + new Vector3(0, DropHeight, 0);
        obs.SetObsValue(DropSeconds);
        obs.Transform.TweenPosition(obsPoint, DropSeconds).Eased(Ease.InOutBounce);
        // Needed on each drop, because DestroyObj clears the signal.
        obs.onClick.Add(OnTapped);
    }

    private void OnTapped()
    {
        if (ObsAdObj.IsFree)
        {
            OnGetReward((int)video.Placement);
            GameData.Instance.NewHand.ShowFreeAdObs();
        }
        else if (!AsksFirst)
        {
            video.Request();
        }
        else if (obs?.GoldNum is { } gold)
        {
            // The card gets its own clone, as the box is destroyed just below and its GoldNum
            // cleared.
            EventCenter.Broadcast(EGameEvent.home_ObsAdSureWidget, video.Placement, gold.Clone());
            m_adsCreater?.AdObsEnable();
            Hide();
        }
    }
}
