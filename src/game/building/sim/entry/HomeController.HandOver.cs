using Brickyard.Screw;

namespace Brickyard;

// Handing the screen to the hub or the screw puzzle, and taking it back.
public sealed partial class HomeController
{
    /// <summary>A repair pays this many level-up rewards.</summary>
    public const int RepairRewardRatio = 5;

    private const int PuzzleClosed = 0;
    private const int PuzzleClaimed = 1;

    private GameSupporter? gameSupporter;
    private OrnamentData? odata;
    private NingLuoSiContrl? ningLuoSiContrl;

    public void EnterMiniGame()
    {
        UMManager.Instance.CallUm("Enter_minigame");
        gameSupporter ??= new GameSupporter();
        gameSupporter.AddListening();
        Lighting.ReflectionIntensity = 0;
        GlobalEvent.OnShowMiniGame?.Invoke(gameSupporter);
        EventCenter.Broadcast(EGameEvent.home_ShowMainCamera, false);
        PauseBuilding = true;
        EventCenter.Broadcast(EGameEvent.WorkerMovePause);
        UIRoot.Hide();
    }

    public void QuitMiniGame()
    {
        UMManager.Instance.CallUm("Quit_minigame");
        PauseBuilding = false;
        EventCenter.Broadcast(EGameEvent.WorkerMoveResume);
        Lighting.ReflectionIntensity = 1;
        gameSupporter?.RemoveListening();
        EventCenter.Broadcast(EGameEvent.home_ShowMainCamera, true);
        UIRoot.Show();
    }

    /// <summary>Opens the screw puzzle for an ornament.</summary>
    public void EnterMake(OrnamentData data)
    {
        UMManager.Instance.CallUm("Enter_Luosi");
        BigNumber reward = ConfigModel.GetPlayerLevelUpGold(CurUserData);
        reward.Multiple(RepairRewardRatio);
        odata = data;
        // The puzzle takes the whole screen: nothing of the site may be pressed beneath it, whichever way it was opened.
        EventCenter.Broadcast(EGameEvent.home_ShowMainPageUI, false);
        EventCenter.Broadcast(EGameEvent.home_ShowMainCamera, false);

        gameSupporter = new GameSupporter();
        gameSupporter.AddListening();
        ningLuoSiContrl = new NingLuoSiContrl { Supporter = gameSupporter, onFinsh = LuosiQuit };
        string model = BdOrnamentConfigData[data.Index].Type;
        ningLuoSiContrl.Show(model, NumUtils.SimpleToNormalValue(reward), null, UIRoot.FindUIRoot(), Scenes.Find("LuosiRoot"));
    }

    public void LuosiQuit(int state)
    {
        TLogger.Log(state);
        if (state == PuzzleClaimed)
        {
            odata?.SetActive();
            GetLevelUpReward(RepairRewardRatio, isLevelUp: true);
            UMManager.Instance.CallUm("Exit_Luosi_Finish");
        }
        else if (state == PuzzleClosed)
        {
            UMManager.Instance.CallUm("Exit_Luosi_Fail");
        }

        ExitMake();
    }

    /// <summary>Closes an open puzzle as its close button does.</summary>
    private void CloseMake()
    {
        if (ningLuoSiContrl != null) LuosiQuit(PuzzleClosed);
    }

    public void ExitMake()
    {
        if (ningLuoSiContrl == null || gameSupporter == null) return;
        EventCenter.Broadcast(EGameEvent.home_ShowMainPageUI, true);
        EventCenter.Broadcast(EGameEvent.home_ShowMainCamera, true);
        ningLuoSiContrl.Dispose();
        gameSupporter.RemoveListening();
        (ningLuoSiContrl, gameSupporter) = (null, null);
    }

    /// <summary>Whether this is the building's first repair, which costs no video.</summary>
    public bool IsBuildingFirst(OrnamentData data) =>
        BdOrnamentConfigData.Find(row => row.UnlockType == OrnamentConfigData.AD)?.Index == data.Index;
}
