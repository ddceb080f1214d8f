namespace Brickyard;

/// <summary>Forges one tool at a time: from the smith's pieces while the workshop is open, and on bought time while it is not.</summary>
public sealed class ToolBuildGame(Dictionary<int, ToolData> m_tools, UserTool m_user) : BoostedGame
{
    /// <summary>The speed-up as it is sold, and as it works in the background.</summary>
    public const int SpeedUpFactor = 10;

    private ToolConfigData m_buildingToolConfig = null!;
    private float pieceTimer;

    // The fraction of a second that the bought time has not been charged for yet.
    private float unpaidSeconds;

    public bool inBackground { get; set; } = true;

    public ToolData? BuildingTool { get; private set; }

    public void ToolBuildGameBgEnter(ToolData? tool)
    {
        inBackground = true;
        SetBuildTool(tool);
    }

    /// <summary>Announces the equipped tool, and then the one that is being forged, if any.</summary>
    public void ToolBuildGameEnter(ToolData? tool)
    {
        if (m_user.ADSpeedUpBuffLeftTime > 0) Time_adSpeedBuff = m_user.ADSpeedUpBuffLeftTime;
        inBackground = false;
        EventCenter.Broadcast(EGameEvent.toolBuild_UpdateBuildToolId, m_user.UserToolId);
        SetBuildTool(tool);
    }

    public void Release() => inBackground = true;

    public void SetBuildTool(ToolData? tool)
    {
        BuildingTool = tool;
        if (tool == null) return;
        EventCenter.Broadcast(EGameEvent.toolBuild_UpdateBuildToolId, tool.Id);
        m_buildingToolConfig = ToolConfigModel.GetToolsConfigData()[tool.Id];
    }

    public void ChangeBuildTool(ToolData? tool) => SetBuildTool(tool);

    public void AdSpecialBuffOn(AdTypes type, float time)
    {
        if (type == AdTypes.ToolBuildSpeedUp) Time_adSpeedBuff = time;
    }

    /// <summary>Seconds of background forging that the tool still needs.</summary>
    public double GetProcess() => BuildingTool == null
        ? 0
        : m_buildingToolConfig.PieceTime * (m_buildingToolConfig.ToolTPiece - BuildingTool.ToolPieceCounter) - pieceTimer;

    /// <summary>Adds at most one piece a frame.</summary>
    public void UpdateToolBuild(float dt)
    {
        UpdateADSpecialBuff(dt);
        UpdateClickBuff(dt);
        if (BuildingTool == null) Time_adSpeedBuff = 0;
        else if (inBackground) UpdateInBackGround(dt);
        else ApplyRewardPiece();
    }

    public void AddPiece()
    {
        if (BuildingTool == null) return;
        if (inBackground) m_user.UpdateBgPiece(m_user.BgPieceCreat + 1);
        BuildingTool.PieceCounterUpdate(Math.Min(BuildingTool.ToolPieceCounter + 1, m_buildingToolConfig.ToolTPiece));
        CheckToolFinish();
    }

    /// <summary>A tool that is finished in the background is handed over at the next visit.</summary>
    public void CheckToolFinish()
    {
        if (BuildingTool is not { } tool || tool.ToolPieceCounter < m_buildingToolConfig.ToolTPiece) return;
        if (!tool.BuildFinish) AToolBuildFinish(tool);
        if (inBackground) return;

        m_user.ChangeTool(tool.Id);
        BuildingTool = null;
        m_user.ChangeBuildingTool(0);
        EventCenter.Broadcast(EGameEvent.toolBuild_FinishATool);
    }

    private void AToolBuildFinish(ToolData tool)
    {
        m_user.UpdateOfflineAdTimer(0);
        m_user.SetRewardPiece(0);
        tool.SetFinish();
        UMManager.Instance.CallUm($"FinishBuildTool{tool.Id}");
        m_tools.GetValueOrDefault(tool.Id + 1)?.SetCanUnlock();
    }

    private void ApplyRewardPiece()
    {
        if (m_user.RewardPiece <= 0) return;
        m_user.SetRewardPiece(m_user.RewardPiece - 1);
        AddPiece();
    }

    private void UpdateInBackGround(float dt)
    {
        if (m_user.AdOfflineBuildLeftTime <= 0) return;
        if ((unpaidSeconds += dt) >= 1)
        {
            unpaidSeconds--;
            m_user.UpdateOfflineAdTimer(m_user.AdOfflineBuildLeftTime - 1);
        }

        pieceTimer += dt * (AdSpeedBuff ? SpeedUpFactor : 1);
        if (pieceTimer < m_buildingToolConfig.PieceTime) return;
        pieceTimer -= (float)m_buildingToolConfig.PieceTime;
        AddPiece();
    }
}
