namespace Brickyard;

/// <summary>Shows nothing and is always ready. It serves until the permission step, and as the base of the real players.</summary>
public class EmptyAdPlayer : IADPlayer
{
    public virtual void Init(bool showSplash) { }

    public virtual bool LoadRewardAD() => true;

    public virtual void ShowRewardAD(int id) { }

    public virtual void CheckRewardAD() { }

    public virtual void LoadFullScreenAD() { }

    public virtual void ShowFullScreenAD() { }

    public virtual void ShowSplash() { }

    public virtual void LoadBanner() { }

    public virtual void ShowBanner() { }

    public virtual void HideBanner() { }
}
