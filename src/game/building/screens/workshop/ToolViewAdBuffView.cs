using System.Globalization;
using Brickyard.Building;

namespace Brickyard;

/// <summary>Offers the smiths a speed-up for a video, whenever the visit's pacer says so.</summary>
public sealed class ToolViewAdBuffView : Component
{
    public SceneObject clickView = null!;
    public Button button = null!;
    public Image logoImage = null!;
    public TMPLocalize nameText = null!;

    private static readonly string SpeedUpFactor = ToolBuildGame.SpeedUpFactor.ToString(CultureInfo.InvariantCulture);

    private readonly Wiring wiring = new();
    private ToolBuildAD? buffAd;
    private ToolBuildGame? toolBuildGame;
    private AdTypes m_adType = AdTypes.EmptyAd;
    private AdObj? m_adObj;

    // It starts as shown, so that its first frame without an offer puts it away.
    private bool isShow = true;

    public void AddListening()
    {
        (buffAd, toolBuildGame) = (ToolBuildController.Instance.ToolGameAD, ToolBuildController.Instance.ToolGame);
        wiring.On<int>(EGameEvent.videoAd_Showed, AdShowed);
        wiring.OnPress(button, () => AdManager.Instance.ShowVideoAd(m_adType));
        nameText.ShowWithKey("spUpx", SpeedUpFactor);
    }

    public void RemoveListening()
    {
        wiring.Undo();
        (buffAd, toolBuildGame, m_adObj) = (null, null, null);
    }

    public void AdShowed(int id)
    {
        if (id != (int)m_adType || m_adObj?.AdShowed() != true) return;
        UMManager.Instance.CallUm($"AD_{m_adType}");
        AdReports.Gained(m_adType);
        float time = m_adObj.AdConfigData.BuffLastTime;
        buffAd?.AdBuffEnable(time);
        if (m_adType == AdTypes.ToolBuildSpeedUp) toolBuildGame?.AdSpecialBuffOn(m_adType, time);
        Hide();
    }

    public void Hide() => clickView.SetActive(false);

    protected override void OnFrame()
    {
        if (buffAd == null) return;
        if (buffAd.BuffType != m_adType)
        {
            m_adType = buffAd.BuffType;
            m_adObj = new AdObj(m_adType);
            logoImage.Sprite = UIRes.LoadSpriteResources($"Construction/AD{(int)m_adType}", resident: true);
            if (m_adType == AdTypes.ToolBuildSpeedUp) nameText.ShowWithKey("spUpx", SpeedUpFactor);
        }

        if (buffAd.BuffAdActive && !isShow)
        {
            clickView.SetActive(true);
            AdReports.Shown(m_adType);
            isShow = true;
        }
        else if (!buffAd.BuffAdActive && isShow)
        {
            Hide();
            isShow = false;
        }
    }
}
