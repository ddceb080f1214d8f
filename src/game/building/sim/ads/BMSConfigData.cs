namespace Brickyard.Building;

/// <summary>The building game's own switches. No server reaches them, so in play they keep their defaults. 1 is on.</summary>
public sealed class BMSConfigData
{
    /// <summary>With nothing set, for a JSON reader.</summary>
    public BMSConfigData() { }

    /// <summary>With the defaults; the argument only tells this constructor from the other.</summary>
    public BMSConfigData(int defaults)
    {
        Channel = "Zandor";
        PopupFAdSecond = 30;
        IsShowBannerAd = 1;
        LvUpFulAdFrequency = 3;
        LvUpWindowAutoPopupTime = 30;
        IOSCommentPopupBID = 1;
        IOSCommentPopupPercent = 50;
        RewardADCode = Configs.ChannelID.RewardAdCode;
        TemWorker = 1;
        AdChannel = "ulh";
    }

    public string Channel { get; set; } = "";

    public int IsAuditing { get; set; }

    public int AutoPopupFullScreenAd { get; set; }

    public int PopupFAdSecond { get; set; }

    public int IsShowBannerAd { get; set; }

    public int LvUpFulAdFrequency { get; set; }

    /// <summary>The level-up window opens by itself, <see cref="LvUpWindowAutoPopupTime"/> seconds after the bar is full.</summary>
    public int LvUpWindowAutoPopup { get; set; }

    public int LvUpWindowAutoPopupTime { get; set; }

    public int IOSCommentPopupBID { get; set; }

    public int IOSCommentPopupPercent { get; set; }

    public int TaskWindowAutoPopup { get; set; }

    public string[] RewardADCode { get; set; } = [];

    public int CanADLvUpWorkerBuff { get; set; }

    /// <summary>The tutorial's gift of workers.</summary>
    public int NewHandGift { get; set; }

    /// <summary>The brick truck.</summary>
    public int ADBrickCar { get; set; }

    /// <summary>The canteen.</summary>
    public int TemWorker { get; set; }

    /// <summary>The name of the ad player to use.</summary>
    public string AdChannel { get; set; } = "";
}
