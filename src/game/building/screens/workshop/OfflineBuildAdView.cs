using System.Globalization;
using Brickyard.Building;

namespace Brickyard;

/// <summary>Sells time in which the tool goes on being forged while the workshop is closed.</summary>
public sealed class OfflineBuildAdView : Component
{
    public SceneObject clickView = null!;
    public Button button = null!;
    public Text ratioText = null!;
    public Text timeText = null!;
    public BoostBackTime backtime = null!;

    // The offer reads so in every language.
    private const string Caption = "离线自动打造";
    private const string Minutes = "分钟";
    private const int SecondsPerMinute = 60;

    private readonly Wiring wiring = new();
    private readonly AdTypes adId = AdTypes.ToolOfflineBuild;
    private AdObj? m_adObj;
    private UserTool? m_userTool;

    private int BoughtSeconds => ConfigModel.GetAdConfig((int)adId).BuffLastTime;

    public void AddListening()
    {
        m_userTool = GameData.Instance.UserToolData;
        m_adObj = new AdObj(adId);
        wiring.On<int>(EGameEvent.videoAd_Showed, AdShowed);
        ratioText.Value = Caption;
        timeText.Value = (BoughtSeconds / SecondsPerMinute).ToString(CultureInfo.InvariantCulture) + Minutes;
        wiring.OnPress(button, () => AdManager.Instance.ShowVideoAd(adId));
    }

    public void RemoveListening()
    {
        wiring.Undo();
        (m_adObj, m_userTool) = (null, null);
    }

    public void AdShowed(int id)
    {
        if (id != (int)adId || m_adObj?.AdShowed() != true || m_userTool == null) return;
        m_userTool.UpdateOfflineAdTimer(m_userTool.AdOfflineBuildLeftTime + BoughtSeconds);
        UpdateTime();
        backtime.SceneObject.SetActive(true);
    }

    public void UpdateTime() => backtime.UpdateTime(m_userTool?.AdOfflineBuildLeftTime ?? 0);

    public void Hide() => clickView.SetActive(false);
}
