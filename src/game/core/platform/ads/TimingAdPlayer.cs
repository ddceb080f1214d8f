/*
 * Asks the platform to show rewarded and full-screen ads, and counts the rewarded ones round the
 * channel's codes. The splash and the showing of a banner only log a word.
 */
namespace Brickyard;

/// <summary>An ad player that goes round the channel's reward codes; this build does not register it.</summary>
public class TimingAdPlayer : EmptyAdPlayer
{
    private const string Disabled = "disable";

    public int RewardCodeIndex { get; private set; }

    public override void Init(bool showSplash) => Log.Info(Disabled);

    public override void ShowRewardAD(int id)
    {
        Platform.Call("ShowRewardVideoAd");
        // With three codes the index runs 0, 1, 2, 0; with none it stays 0, since 1 is already
        // past the end.
        if (++RewardCodeIndex >= Configs.ChannelID.RewardAdCode.Length) RewardCodeIndex = 0;
    }

    public override void ShowFullScreenAD() => Platform.Call("ShowFullScreenVideoAd");

    public override void ShowSplash() => Log.Info(Disabled);

    public override void ShowBanner() => Log.Info(Disabled);

    public override void HideBanner() => Platform.Call("hideBanner");

    public void OnConversionDataSuccess(string data) { }

    public void OnAppOpenAttribution(string data) { }
}
