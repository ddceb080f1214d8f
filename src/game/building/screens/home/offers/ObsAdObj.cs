namespace Brickyard;

/// <summary>A box of gold that has dropped into the scene.</summary>
public sealed class ObsAdObj : PooledObj
{
    /// <summary>Of the collider that a tap on the scene looks for.</summary>
    public const string Tag = "Obs";

    private const int FreeBoxes = 2;
    private const int VideoRatio = 5;

    /// <summary>A player's first boxes cost no video, and hold less.</summary>
    public static bool IsFree => GameData.Instance.NewHand.FreeAd_Obs < FreeBoxes;

    public BigNumber? GoldNum { get; private set; }

    public Signal onClick { get; } = new();

    public void SetObsValue(float uiDelay)
    {
        UserData user = GameData.Instance.MainUserData;
        GoldNum = ConfigModel.GetObsGold(user.SpeedBuffLevel, user.EarningBuffLevel, user.WorkerBuffLevel, IsFree ? 1 : VideoRatio);
        EventCenter.Broadcast(EGameEvent.home_ObsNumShow, Transform, "$" + NumUtils.SimpleToNormalValue(GoldNum));
    }

    public void OnClickObs() => onClick.Raise();

    public override void DestroyObj()
    {
        GoldNum = null;
        onClick.RemoveAll();
        Transform.KillTweens();
        base.DestroyObj();
    }
}
