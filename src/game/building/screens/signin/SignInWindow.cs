using Brickyard.Building;

namespace Brickyard;

/// <summary>The sign-in calendar. Closing it pays today's step once; a video pays it twice.</summary>
public class SignInWindow : UIWindow
{
    public Image bgImage = null!;
    public RectNode popupCenterRect = null!;

    /// <summary>Takes the single reward and closes. The overseas form has none.</summary>
    public Button? mSignBtn;

    public Button doubleButton = null!;
    public List<SignInLine> lines = [];

    /// <summary>One picture for each worker skin.</summary>
    public List<SceneObject> skin = [];

    public int adTypes = (int)AdTypes.DoubleSignin;

    private readonly Wiring wiring = new();
    private UserData? m_user;
    private SigninConfigData? m_signConfigData;
    private VideoOffer? video;

    public SigninConfigData? TodaysStep => m_signConfigData;

    protected override void OnOpen(object? arg)
    {
        AddListener();
        ShowWidget();
    }

    protected override void OnClose(object? arg) => (m_openArg as SignInCtr)?.Close();

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Unbind();
        m_user = null;
    }

    /// <summary>A window that is opened again while open binds afresh, so one press never claims two steps.</summary>
    private void AddListener()
    {
        Unbind();
        video = new VideoOffer((AdTypes)adTypes);
        m_user = HomeController.Instance.CurUserData;
        wiring.OnPress(doubleButton, video.Request);
        onClose += PayOnClose;
        if (mSignBtn != null) wiring.OnPress(mSignBtn, Sign);
        video.Wire(wiring, AdShowed);
    }

    private void Unbind()
    {
        wiring.Undo();
        onClose -= PayOnClose;
    }

    private void ShowWidget()
    {
        int days = m_user!.SigninDays;
        m_signConfigData = ConfigModel.GetSigninConfigData(days);
        for (int i = 0; i < skin.Count; i++) skin[i].SetActive(i == m_user.Skin);
        foreach (SignInLine line in lines) line.Show(days);
        AdReports.Shown((AdTypes)adTypes);
        UIUtils.PopupUpButtomToCenter(popupCenterRect, bgImage);
    }

    // For a watched video of its own.
    private void AdShowed()
    {
        GetReward(ConfigModel.SIGNIN_AD_RATIO);
        CloseWithoutPay();
    }

    private void Sign()
    {
        UIUtils.PlayTap();
        GetReward(1);
        CloseWithoutPay();
    }

    private void PayOnClose(object? arg) => GetReward(1);

    private void CloseWithoutPay()
    {
        onClose -= PayOnClose;
        Close();
    }

    // The step is dropped once paid: whatever closes the window next pays nothing more.
    private void GetReward(int ratio)
    {
        if (m_signConfigData is not { } step) return;
        m_signConfigData = null;
        HomeController.Instance.GetSigninReward(ratio);
        EventCenter.Broadcast(EGameEvent.home_GetSigninReward, ratio);
        if (step.RewardType != nameof(SigninRewardType.toolPs)) EventCenter.Broadcast(EGameEvent.BigGoldEffectPlay);
    }
}
