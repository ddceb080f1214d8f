namespace Brickyard.Lorvek;

/// <summary>Reaches no platform: its video is always ready and rewards at once. The game never asks it for one.</summary>
public sealed class EmptyAdPlayer : IADPlayer
{
    public void Init(bool showSplash) { }

    public bool LoadRewardAD() => true;

    public void ShowRewardAD(int id) => AdUtils.Rewarded();

    public void CheckRewardAD() { }

    public void LoadFullScreenAD() { }

    public void ShowFullScreenAD() { }

    public void ShowSplash() { }

    public void LoadBanner() { }

    public void ShowBanner() { }

    public void HideBanner() { }
}
