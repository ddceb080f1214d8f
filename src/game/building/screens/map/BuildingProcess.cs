using System.Globalization;

namespace Brickyard;

/// <summary>The top bar's bar of the bricks laid on the current building.</summary>
public sealed class BuildingProcess : Component
{
    private const int RefreshFrames = 3;

    /// <summary>An unfinished bar never looks empty.</summary>
    private const float Lead = 0.02f;

    public Image buildingLogo = null!;
    public Image buildingLogoBlack = null!;
    public Image loading = null!;
    public Text text = null!;

    private BuildingData? m_bData;
    private BuildingConfigData? m_bConfig;
    private UserData? m_user;

    public void Init()
    {
        MapCtr map = GameData.Instance.MapCtr;
        (m_user, m_bData, m_bConfig) = (map.User, map.GetUserAtBuildingData(), map.GetUserAtBConfigData());
        UpdateProcess();
    }

    public void Release() => (m_user, m_bData, m_bConfig) = (null, null, null);

    /// <summary>Full for a finished building, or for one whose bricks are not counted yet.</summary>
    public static float Share(BuildingData building, float lead = 0) =>
        building.BuildingFinish || building.TotalBrickCount == 0 ? 1 : (float)building.FinishBrickCount / building.TotalBrickCount + lead;

    public void UpdateProcess()
    {
        if (m_bData is not { } building) return;
        loading.FillAmount = Math.Min(1, Share(building, Lead));
        text.Value = string.Create(CultureInfo.InvariantCulture, $"{building.FinishBrickCount}/{building.TotalBrickCount}");
    }

    protected override void OnFrame()
    {
        if (Clock.FrameCount % RefreshFrames == 0 && !HomeController.Instance.PauseBuilding) UpdateProcess();
    }
}
