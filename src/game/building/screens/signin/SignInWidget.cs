using Brickyard.Building;

namespace Brickyard;

/// <summary>
/// The calendar as a popup, with a box to tick for the doubling video. Kept for a channel that wants it; the home screen uses the
/// window. Its hiding shows it again, so that after paying it shows the claimed step.
/// </summary>
public sealed class SignInWidget : PopupWidget
{
    public Button doubleButton = null!;
    public Button closeButton = null!;
    public Button watchAdButton = null!;
    public SceneObject gouImage = null!;
    public List<SignInLine> lines = [];
    public List<SceneObject> skin = [];
    public int adTypes = (int)AdTypes.DoubleSignin;

    private readonly Wiring wiring = new();
    private bool isAd = true;
    private UserData? m_user;
    private SigninConfigData? m_signConfigData;

    public void AddListener()
    {
        var doubling = new VideoOffer((AdTypes)adTypes);
        m_user = HomeController.Instance.CurUserData;
        wiring.OnPress(doubleButton, () =>
        {
            if (isAd) doubling.Request();
            else Pay(1);
        });
        wiring.OnPress(closeButton, () => Pay(1));
        doubling.Wire(wiring, () => Pay(ConfigModel.SIGNIN_AD_RATIO));
        wiring.OnPress(watchAdButton, () =>
        {
            isAd = !isAd;
            gouImage.SetActive(isAd);
        });
    }

    public void RemoveListener() => wiring.Undo();

    public void ShowWidget()
    {
        int days = m_user!.SigninDays;
        m_signConfigData = ConfigModel.GetSigninConfigData(days);
        isAd = true;
        gouImage.SetActive(true);
        for (int i = 0; i < skin.Count; i++) skin[i].SetActive(i == m_user.Skin);
        foreach (SignInLine line in lines) line.Show(days);
        Show();
        AdReports.Shown((AdTypes)adTypes);
    }

    public void HideWidget(int ratio)
    {
        EventCenter.Broadcast(EGameEvent.home_GetSigninReward, ratio);
        if (m_signConfigData?.RewardType != nameof(SigninRewardType.toolPs)) EventCenter.Broadcast(EGameEvent.BigGoldEffectPlay);
        m_signConfigData = null;
        Hide();
    }

    public override void Hide()
    {
        base.Hide();
        SceneObject.SetActive(true);
    }

    private void Pay(int ratio)
    {
        HomeController.Instance.GetSigninReward(ratio);
        HideWidget(ratio);
    }
}
