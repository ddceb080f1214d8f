namespace Brickyard;

/// <summary>The player's workshop record.</summary>
public sealed class UserTool : BaseData
{
    [PrimaryKey]
    public int UserId { get; set; }

    /// <summary>The equipped tool.</summary>
    public int UserToolId { get; set; }

    /// <summary>The tool that is highlighted in the list.</summary>
    public int SelectedToolId { get; set; }

    /// <summary>The tool that is being forged; 0 for none.</summary>
    public int BuildingToolId { get; set; }

    /// <summary>Pieces forged in the background whose gold has not been paid.</summary>
    public int BgPieceCreat { get; set; }

    public string? ExitToolBuildTime { get; set; }

    /// <summary>Seconds of speed-up granted at every entry. Nothing clears it, so play never sets it.</summary>
    public int ADSpeedUpBuffLeftTime { get; set; }

    public int Timer_BackgroundRun { get; set; }

    /// <summary>Pieces won elsewhere, which wait for the next visit.</summary>
    public int RewardPiece { get; set; }

    /// <summary>Seconds of background forging that are left.</summary>
    public int AdOfflineBuildLeftTime { get; set; }

    /// <summary>The best tool that was ever equipped.</summary>
    public int UserMaxToolId { get; set; }

    public void SetRewardPiece(int count)
    {
        RewardPiece = count;
        SaveData();
    }

    public void UpdateTimer_Bg(int time)
    {
        Timer_BackgroundRun = time;
        SaveData();
    }

    public void ViewChangeSelect(int id)
    {
        SelectedToolId = id;
        SaveData();
    }

    public void ChangeTool(int id)
    {
        (UserToolId, SelectedToolId, UserMaxToolId) = (id, id, Math.Max(UserMaxToolId, id));
        SaveData();
    }

    public void ChangeBuildingTool(int id)
    {
        BuildingToolId = id;
        SaveData();
    }

    public void UpdateOfflineAdTimer(int time)
    {
        AdOfflineBuildLeftTime = Math.Max(0, time);
        SaveData();
    }

    public void UpdateBgPiece(int count)
    {
        BgPieceCreat = count;
        SaveData();
    }

    public void UpdateToolBuildTime(string exitTime, int speedUpLeft)
    {
        (ExitToolBuildTime, ADSpeedUpBuffLeftTime) = (exitTime, speedUpLeft);
        SaveData();
    }

    /// <summary>For a replay. Pieces that were won stay.</summary>
    public void Reset()
    {
        (ADSpeedUpBuffLeftTime, AdOfflineBuildLeftTime, BgPieceCreat) = (0, 0, 0);
        (UserMaxToolId, UserToolId, SelectedToolId, BuildingToolId) = (0, 0, 0, 0);
        SaveData();
    }
}
