namespace Brickyard;

/// <summary>The controller of a visit to the workshop, through which its screen pays gold, unlocks tools and leaves.</summary>
/// <remarks>Its references are set from <see cref="Enter"/> to <see cref="Exit"/>; only <see cref="ToolGame"/> lasts longer.</remarks>
public sealed class ToolBuildController : Singleton<ToolBuildController>
{
    private const int FreeToolId = 1;

    public UserData User { get; private set; } = null!;

    public WindowData WindowToData { get; private set; } = null!;

    public Dictionary<int, ToolData> UserToolsData { get; private set; } = null!;

    public UserTool UserTool { get; private set; } = null!;

    public ToolBuildGame ToolGame { get; private set; } = null!;

    public ToolBuildAD ToolGameAD { get; private set; } = null!;

    private BigNumber PieceGold => new(ConfigModel.GetEarnGold(User.EarningBuffLevel));

    public void Enter()
    {
        GameData data = GameData.Instance;
        (User, WindowToData, UserToolsData) = (data.MainUserData, data.UserWindowData, data.UserToolsData);
        (UserTool, ToolGame) = (data.UserToolData, data.ToolGame);
        WindowToData.ChangePage(LoadingController.BuildingPage);

        if (UserToolsData.GetValueOrDefault(FreeToolId) is { CanUnlock: true, Locked: true } first)
        {
            first.UnlockTool();
            UserTool.UpdateTimer_Bg(0);
            UserTool.ChangeBuildingTool(FreeToolId);
        }

        ToolGame.ToolBuildGameEnter(UserTool.BuildingToolId == 0 ? null : UserToolsData[UserTool.BuildingToolId]);
        ToolGameAD = new ToolBuildAD(ToolGame);
        EventCenter.Broadcast(EGameEvent.toolBuild_Enter);
    }

    public void Exit()
    {
        EventCenter.Broadcast(EGameEvent.toolBuild_Exit);
        ToolGame.inBackground = true;
        (ToolGameAD, User, WindowToData, UserToolsData, UserTool) = (null!, null!, null!, null!, null!);
    }

    public void OnUpdate(float dt) => ToolGameAD.UpdateAD(dt);

    public void OnFixedUpdate(float dt) { }

    /// <summary>Pays for one of the smith's pieces.</summary>
    /// <returns>The pay as short text.</returns>
    public string GetBrickString()
    {
        User.AddGold(PieceGold);
        return NumUtils.SimpleToNormalValue(PieceGold);
    }

    /// <summary>The pay for the pieces that were forged in the background.</summary>
    public BigNumber GetBgPieceCoinNum()
    {
        BigNumber gold = PieceGold;
        gold.Multiple(UserTool.BgPieceCreat);
        return gold;
    }

    /// <summary>Pays for the background's pieces, that many times over.</summary>
    public void GetBgPieceCoin(float mul)
    {
        BigNumber gold = GetBgPieceCoinNum();
        gold.Multiple(mul);
        User.AddGold(gold);
        UserTool.UpdateBgPiece(0);
    }

    public bool CanAfford(int toolIndex) => PriceOf(toolIndex).CompareTo(User.GetGold()) <= 0;

    /// <summary>Takes the tool's price and starts forging it; nothing happens while the gold is short.</summary>
    public void AdUnlockTool(int toolIndex)
    {
        ToolData tool = UserToolsData[toolIndex];
        if (!tool.Locked || !CanAfford(toolIndex)) return;
        User.SubtractGold(PriceOf(toolIndex));
        tool.UnlockTool();
        UserTool.ChangeBuildingTool(tool.Id);
        ToolGame.SetBuildTool(tool);
    }

    /// <summary>The way back to the building.</summary>
    public void ChangeToPage0()
    {
        WindowToData.ChangePage(LoadingController.BuildingPage);
        EventCenter.Broadcast(EGameEvent.toolBuild_Finish);
    }

    public void ChangeSelectTool(int id) => UserTool.ChangeTool(id);

    private static BigNumber PriceOf(int toolIndex) => NumUtils.Parse(ToolConfigModel.GetToolsConfigData()[toolIndex].Price);
}
