/*
 * Pays out level-ups, ornaments, daily sign-ins and small-game prizes by changing the player's
 * record, then refreshing the running BuildGame where it keeps a copy. Gold goes straight to the
 * record, while workers and tool pieces pass through shared helpers. The references used here are
 * set on entering home and cleared on leaving, so rewards must be granted in between.
 */
namespace Brickyard;

// The rewards that screens and small games grant.
public sealed partial class HomeController
{
    private const float RewardFlyerSeconds = 20;
    private const float RewardSpeedSeconds = 30;

    /// <param name="isLevelUp">False for an ornament; it only changes the reports.</param>
    public void GetLevelUpReward(int ratio, bool isLevelUp)
    {
        BigNumber gold = ConfigModel.GetPlayerLevelUpGold(CurUserData);
        // Multiplies in place, so the payment and the reports below use the same total: 200 at
        // ratio 3 is 600.
        gold.Multiple(ratio);
        CurUserData.AddGold(gold);

        string amount = NumUtils.ToLongIntString(gold), source = isLevelUp ? "4" : "5";
        UMManager.Instance.ReportKuaishouEvent(KuaishouEvent.ItemFlow, amount, "1", source);
        UMManager.Instance.ReportKuaishouEvent(KuaishouEvent.MoneyFlow, amount, "1", source);
        // A single reward has no ad gain to report.
        if (ratio == 1) return;
        if (isLevelUp) ReportAdGain(AdTypes.GoldReward, NumUtils.ToIntStringValue(gold));
        else ReportAdGain(AdTypes.Ornament, amount);
    }

    public void GetOrnamentReward(int oIndex, int ratio)
    {
        GetLevelUpReward(ratio, isLevelUp: false);
        BdOrnamentData[oIndex].SetActive();
    }

    public void GetSigninReward(int ratio)
    {
        // Picked before UpdateSigninDay changes the day, or the lookup could pay for a different
        // day. The reports below use the updated day.
        SigninConfigData row = ConfigModel.GetSigninConfigData(CurUserData.SigninDays);
        CurUserData.UpdateSigninDay();
        UMManager.Instance.CallUm($"GetSigninRewardDay{CurUserData.SigninDays}");
        UMManager.Instance.ReportKuaishouEvent(KuaishouEvent.Actionflow, "11", $"{CurUserData.SigninDays:00}");
        UMManager.Instance.CallUm(ratio == 1 ? "GetSigninReward1X" : "GetSigninReward2X");

        // The table gives the type as text, matched against the enum names; any other text pays
        // nothing.
        switch (row.RewardType)
        {
            case nameof(SigninRewardType.gold):
                BigNumber gold = NumUtils.Parse(row.RewardNum);
                gold.Multiple(ratio);
                CurUserData.AddGold(gold);
                if (ratio != 1) ReportAdGain(AdTypes.DoubleSignin, NumUtils.ToLongIntString(gold));
                break;
            case nameof(SigninRewardType.worker):
                // The ratio multiplies the number added, not the crew: 2 workers at ratio 2 add 4.
                UpdateWorkerCount(row.RewardCount * ratio);
                break;
            case nameof(SigninRewardType.toolPs):
                AddToolPieces(row.RewardCount * ratio);
                break;
        }
    }

    public void UpdateWorkerCount(int add)
    {
        CurUserData.ChangeWorkerCount(CurUserData.TotalWorkerCount + add);
        // BuildGame holds its own count, which would stay at the old figure without this call.
        MainBuildGame.UpdateWorkerCount();
    }

    public void OnGetMinigameReward(GlobalEvent.RewardType rewardType, int count)
    {
        switch (rewardType)
        {
            case GlobalEvent.RewardType.gold:
                CurUserData.AddGold(new BigNumber(count));
                break;
            case GlobalEvent.RewardType.toolPart:
                AddToolPieces(count);
                break;
            case GlobalEvent.RewardType.worker:
                UpdateWorkerCount(count);
                break;
            case GlobalEvent.RewardType.income:
                // Needs no refresh, unlike speed below, because the earning level is read again
                // for each brick.
                CurUserData.GetExtEarningBuff(count);
                break;
            case GlobalEvent.RewardType.speed:
                CurUserData.GetExtSpeedBuff(count);
                MainBuildGame.UpdateWorkerSpeed();
                break;
            case GlobalEvent.RewardType.superman:
                // The two timed boosts ignore the count and run for the fixed seconds above.
                MainBuildGame.AdSpecialBuffOn((int)AdTypes.SuperMan, RewardFlyerSeconds);
                break;
            case GlobalEvent.RewardType.acce:
                MainBuildGame.AdSpecialBuffOn((int)AdTypes.SpeedUp, RewardSpeedSeconds);
                break;
        }
    }

    private static void ReportAdGain(AdTypes placement, string amount) =>
        UMManager.Instance.ReportKuaishouEvent(KuaishouEvent.AdGain, $"{(int)placement}", "30", "1", amount);

    // The pieces go to the first tool that is not finished, which is unlocked for them. Tool 0 is the bare hands.
    private void AddToolPieces(int count)
    {
        // The pieces are added to one shared total, even when every tool is finished and the loop
        // finds none.
        UserTool.SetRewardPiece(UserTool.RewardPiece + count);
        Dictionary<int, ToolData> tools = GameData.Instance.UserToolsData;
        // Ids must run without gaps from 0, as each is looked up directly. With four tools it
        // tries 1, 2 and 3; if 1 is finished, 2 is taken.
        for (int id = 1; id < tools.Count; id++)
        {
            ToolData tool = tools[id];
            if (tool.BuildFinish) continue;
            // Tested before the two calls below change the tool's lock state. A tool that is
            // already unlocked leaves the player's choice of tool to build as it is.
            if (tool.Locked || tool.CanUnlock) UserTool.ChangeBuildingTool(id);
            tool.SetCanUnlock();
            tool.UnlockTool();
            return;
        }
    }
}
