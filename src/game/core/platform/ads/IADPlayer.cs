namespace Brickyard;

/// <summary>Shows ads. The answers come back later, as platform messages.</summary>
public interface IADPlayer
{
    void Init(bool showSplash);

    /// <returns>True when a rewarded video can be shown.</returns>
    bool LoadRewardAD();

    void ShowRewardAD(int id);

    void CheckRewardAD();

    void LoadFullScreenAD();

    void ShowFullScreenAD();

    void ShowSplash();

    void LoadBanner();

    void ShowBanner();

    void HideBanner();
}
