namespace Brickyard;

/// <summary>Watches the bricks laid, offers each ornament when its share is reached, and opens the list of ornaments.</summary>
public sealed class OrnamentButton : Component
{
    private const int CheckFrames = 3;

    public Button ornamentButton = null!;

    private readonly Wiring wiring = new();
    private List<OrnamentData> m_OrnamentData = [];
    private List<OrnamentConfigData> m_OrnamentConfigData = [];
    private BuildingData? m_bData;
    private int m_curIndex = -1;

    public void AddListening()
    {
        (m_OrnamentData, m_OrnamentConfigData) = (HomeController.Instance.BdOrnamentData, HomeController.Instance.BdOrnamentConfigData);
        m_bData = GameData.Instance.MapCtr.GetUserAtBuildingData();
        CheckIndex();
        wiring.OnPress(ornamentButton, () => EventCenter.Broadcast(EGameEvent.home_OpenOrnamentWidget));
    }

    public void RemoveListening()
    {
        wiring.Undo();
        (m_OrnamentData, m_OrnamentConfigData, m_bData, m_curIndex) = ([], [], null, -1);
    }

    /// <summary>Whole percent, rounded down; -1 while the bricks are not counted.</summary>
    public static int PercentLaid(BuildingData? building) =>
        building is not { TotalBrickCount: > 0 } ? -1 : (int)((float)building.FinishBrickCount / building.TotalBrickCount * 100);

    protected override void OnFrame()
    {
        if (Clock.FrameCount % CheckFrames != 0 || m_curIndex == -1 || m_OrnamentConfigData.Count == 0) return;
        OrnamentConfigData row = m_OrnamentConfigData[m_curIndex];
        if (PercentLaid(m_bData) < row.Percent) return;

        // A repair is offered by its screw point instead.
        m_OrnamentData[m_curIndex].SetPopup();
        if (row.IsFree) EventCenter.Broadcast(EGameEvent.home_OpenOrnamentPopupWidget, m_curIndex);
        CheckIndex();
    }

    private void CheckIndex() => m_curIndex = m_OrnamentData.FindIndex(data => !data.Active && !data.Popup);
}
