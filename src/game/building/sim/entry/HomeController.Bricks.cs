namespace Brickyard;

// What a laid brick counts and pays.
public sealed partial class HomeController
{
    private BigNumber? kuaishouReportGold;
    private int kuaishouCounter;

    public bool GoldBrickBuffActive() => MainBuildGame.IsGoldBrickBuff;

    public void SetBuildingBrickCount(int count) => MapCtr.SetCurUseratBuildingBrickCount(count);

    public void AddGold(BigNumber num) => CurUserData.AddGold(num);

    /// <summary>Counts a brick and pays for it. One that lands after the player has asked to leave is laid again on the next
    /// visit.</summary>
    /// <param name="gold">Whether it was a gold brick.</param>
    /// <returns>The pay as it is shown; empty for a brick that does not count.</returns>
    public string BrickFinish(out bool gold)
    {
        gold = false;
        if (!IsAtHome) return "";
        if (MainBuildGame.FinishABrick()) CompleteBuilding();

        // Boosts add up: double earning and gold bricks together pay seven times.
        gold = MainBuildGame.IsGoldBrickBuff;
        int multiplier = GameData.Instance.TemWkGame.MulCall
            + (RuntimeConfig.DoubleEarnBuff ? ConfigModel.DOUBLEEARN_BUFF_RATIO : 0)
            + (gold ? ConfigModel.GOLDBRICK_BUFF_RATIO : 0);
        var pay = new BigNumber(ConfigModel.GetEarnGold(CurUserData.ExtEarningBuff + CurUserData.EarningBuffLevel));
        if (multiplier != 0) pay.Multiple(multiplier);

        CurUserData.AddBrickGold(pay);
        KuaiShouEvent(pay);
        return NumUtils.SimpleToNormalValue(pay);
    }

    private void CompleteBuilding()
    {
        GlobalEvent.OnRedDotShow?.Invoke(true);
        AddAllFreeOrnament();
        GameAdBuff.Pause();

        int buildingNumber = CurUserData.AtBuilding + 1;
        UMManager.Instance.CallUm($"FinishBuildling{CurUserData.AtWorld + 1}_{buildingNumber}");
        UMManager.Instance.ReportPelantEvent(PelantEvent.process, "");
        MapCtr.FinishBuilding();
        UMManager.Instance.ReportKuaishouEvent(KuaishouEvent.Actionflow, "3", $"{buildingNumber:00}");
    }

    public void AddAllFreeOrnament()
    {
        foreach (var (ornament, row) in BdOrnamentData.Zip(BdOrnamentConfigData))
            if (!ornament.Active && row.UnlockType == OrnamentConfigData.Free) ornament.SetActive();
    }

    // Brick income is reported once per round of the whole crew, not per brick.
    private void KuaiShouEvent(BigNumber gold)
    {
        if (kuaishouReportGold == null) kuaishouReportGold = gold.Clone();
        else kuaishouReportGold.Add(gold);
        if (++kuaishouCounter < CurUserData.TotalWorkerCount * (UserTool.UserToolId + 1)) return;

        UMManager.Instance.ReportKuaishouEvent(KuaishouEvent.MoneyFlow, NumUtils.ToLongIntString(kuaishouReportGold), "1", "7");
        (kuaishouReportGold, kuaishouCounter) = (null, 0);
    }
}
