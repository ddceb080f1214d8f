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

    // In Chinese these read "离线自动打造" and "30分钟"; the language table gives the English.
    private const string CaptionKey = "workshop.offline";
    private const string MinutesKey = "home.minutes";
    private const int SecondsPerMinute = 60;

    private readonly Wiring wiring = new();
    private readonly VideoOffer video = new(AdTypes.ToolOfflineBuild);
    private UserTool? m_userTool;

    private int BoughtSeconds => ConfigModel.GetAdConfig((int)video.Placement).BuffLastTime;

    public void AddListening()
    {
        m_userTool = GameData.Instance.UserToolData;
        video.Wire(wiring, AdShowed);
        ratioText.Value = Localization.Instance.GetValue(CaptionKey);
        timeText.Value = Placeholders.Fill(
            Localization.Instance.GetValue(MinutesKey), [(BoughtSeconds / SecondsPerMinute).ToString(CultureInfo.InvariantCulture)]);
        wiring.OnPress(button, video.Request);
    }

    public void RemoveListening()
    {
        wiring.Undo();
        m_userTool = null;
    }

    /// <summary>For a watched video of its own.</summary>
    public void AdShowed()
    {
        if (m_userTool == null) return;
        m_userTool.UpdateOfflineAdTimer(m_userTool.AdOfflineBuildLeftTime + BoughtSeconds);
        UpdateTime();
        backtime.SceneObject.SetActive(true);
    }

    public void UpdateTime() => backtime.UpdateTime(m_userTool?.AdOfflineBuildLeftTime ?? 0);

    public void Hide() => clickView.SetActive(false);
}
