namespace Brickyard;

/// <summary>Flags that last for one run and are never saved.</summary>
public static class RuntimeConfig
{
    public static bool TaskHaveAutoPopup { get; set; }

    public static bool DoubleEarnBuff { get; set; }

    /// <summary>Seconds of double earning left.</summary>
    public static float DoubleEarnBuffTime { get; set; }

    /// <summary>Seconds that the next double-earning video adds; 0 while none is offered.</summary>
    public static int DoubleEarnBuffNextTime { get; set; } = ConfigModel.FIRST_DOUBLEEARNING_TIME;

    /// <summary>The canteen's camera, for the widgets that float over its objects.</summary>
    public static Camera? TemCamera { get; set; }

    public static bool PopTemOfflineWidget { get; set; } = true;
    public static bool ShowSplashAd { get; set; } = true;
    public static bool PermissionReady { get; set; } = true;

    /// <summary>The next loading is a new player's very first.</summary>
    public static bool FirstLoading { get; set; }

    /// <summary>The next loading is the first of this run.</summary>
    public static bool LaunghFirstLoading { get; set; } = true;

    // Each of these is set while its tutorial hint waits for the player's tap.
    public static bool NhUgradeFree { get; set; }
    public static bool NhTwWelcome { get; set; }
    public static bool NhTwClickScreen { get; set; }
    public static bool NhTwFreeAD { get; set; }
    public static bool NhTwSendWorker { get; set; }
    public static bool NhToolWelcome { get; set; }
    public static bool NhTlClickScreen { get; set; }
    public static bool NhLuosi { get; set; }
}
