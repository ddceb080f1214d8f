/*
 * Starts the first configured ad player, whatever channel is passed, and fails if there is none;
 * rewards and full-screen ads are recorded as flags.
 */
namespace Brickyard.Building;

// TODO(sim)
public class AdManager : Singleton<AdManager>
{
    public bool reward;
    public bool FullAdShowing;

    public void Init(string adChannel) => Configs.ChannelID.adPlayer.Values.First().Init(false);

    public void Rewarded() => reward = true;

    public void OnFullAdShow() => FullAdShowing = true;

    public void OnADClose() { }

    public void LoadFullScreenVideoAd() { }
}
