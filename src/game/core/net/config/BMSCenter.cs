namespace Brickyard;

/// <summary>Fetches the server's switches and decides from them when an interstitial may show.</summary>
public static class BMSCenter
{
    public const string ConfigPath = "/common/config/info";

    private const float FirstAdSeconds = 60;

    private static readonly BMS_Controll.DataInfo BuiltIn = new();

    /// <summary>The real time from which <see cref="CanFullScreen"/> allows the next interstitial.</summary>
    private static float mAdTimer;

    // The wait begins at the first use of the class and again with each new world, whose clock starts from nothing: a timer
    // left from the world before would hold back the first interstitial of this one, or let it through early.
    static BMSCenter()
    {
        Begin();
        World.Started += Begin;
    }

    /// <summary>The app name and version of the last request.</summary>
    public static string[] mBMSConfig { get; } = ["", ""];

    /// <summary>Null until the request has been answered or has failed.</summary>
    public static BMS_Controll? Record { get; internal set; }

    /// <summary>The switches in force: the built-in ones while there is no record.</summary>
    public static BMS_Controll.DataInfo Data => Record?.data ?? BuiltIn;

    private static void Begin()
    {
        mAdTimer = Clock.RealTime + FirstAdSeconds;
        Record = null;
        (mBMSConfig[0], mBMSConfig[1]) = ("", "");
    }

    public static void GetBMSData(string app_Name, string version)
    {
        (mBMSConfig[0], mBMSConfig[1]) = (app_Name, version);
        var query = new Dictionary<string, object> { ["app_name"] = app_Name, ["version"] = version };
        HttpRequestManager.Instance.CreateGetRequest(Settings.Current.ConfigServer + ConfigPath, query, BMSResult, needBlock: false);
    }

    /// <summary>Any readable reply with data is used, whatever its code; anything else installs the built-in values.</summary>
    public static void BMSResult(EHttpResultType result, HttpRequest request)
    {
        BMS_Controll? reply = result == EHttpResultType.Success ? RecordJson.TryRead<BMS_Controll>(request.pResultText) : null;
        reply?.data?.RestoreShortArrays();
        Record = reply?.data is null ? new BMS_Controll { data = new BMS_Controll.DataInfo() } : reply;
    }

    /// <summary>A yes starts the next wait, whether or not the caller then shows an ad.</summary>
    public static bool CanFullScreen()
    {
        if (Record is null) return true;
        if (Data.chaping == 0) return false;
        if (Data.chapingjiange == 0) return true;
        if (Clock.RealTime < mAdTimer) return false;
        mAdTimer = Clock.RealTime + Data.chapingjiange;
        return true;
    }

    public static bool JumpBallCanFullScreen() => Record is null || Data.WM_Gamechaping != 0;

    public static bool JumpBallFinishFullScreen() => Record is null || Data.WM_Levelchaping != 0;

    /// <summary>Whether this level of the jelly race ends with an interstitial.</summary>
    public static bool DisplayFinishFullAd(int sectionId)
    {
        (int first, int every) = (Data.GQchaping[0], Data.GQchaping[1]);
        if (first == 0 || sectionId < first) return false;
        return sectionId == first || (every > 0 && (sectionId - first) % every == 0);
    }
}
