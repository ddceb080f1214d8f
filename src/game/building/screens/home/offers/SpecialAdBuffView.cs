using Brickyard.Building;

namespace Brickyard;

/// <summary>The button that offers a boost for a video for as long as the offer stands. The tutorial's offer is free.</summary>
public sealed class SpecialAdBuffView : Component
{
    private const float ThrowerScale = 1.3f;
    private const float PlainPulse = 1.05f;
    private const float ShrinkSeconds = 0.35f;
    private static readonly Vector2 BaseSize = new(250, 280);
    private static readonly Vector2 HandOffset = new(0, 10);

    public SceneObject clickView = null!;
    public Button button = null!;
    public Image adlogoImage = null!;
    public Image logoImage = null!;
    public Image fillImage = null!;
    public RectNode m_rect = null!;
    public ColumnLayout vGroup = null!;
    public TMPLocalize nameText = null!;
    public ButtonScaleEffect ScaleEffect = null!;
    public SceneObject GlodTip = null!;

    private readonly Wiring wiring = new();
    private NewHandObj? m_freeItem;
    private BuildGameAD? buffAd;
    private BuildGame? buildGame;
    private AdTypes m_adType = AdTypes.EmptyAd;
    private AdObj? m_adObj;
    private bool isShow;

    public void AddListening()
    {
        (buffAd, buildGame) = (HomeController.Instance.GameAdBuff, HomeController.Instance.MainBuildGame);
        wiring.On<int>(EGameEvent.videoAd_Showed, AdShowed);
        wiring.OnPress(button, Take);
    }

    public void RemoveListening()
    {
        wiring.Undo();
        (buffAd, buildGame) = (null, null);
    }

    public void AdShowed(int id)
    {
        if (id != (int)m_adType || m_adObj?.AdShowed() != true) return;
        UMManager.Instance.CallUm($"AD_{m_adType}");
        AdReports.Gained(m_adType);
        int seconds = m_adObj.AdConfigData.BuffLastTime;
        buffAd?.AdBuffEnable(seconds);
        buildGame?.AdSpecialBuffOn(id, seconds);
        Hide();
    }

    public void Hide() => clickView.SetActive(false);

    protected override void OnFrame()
    {
        if (buffAd == null) return;
        if (buffAd.BuffType != m_adType) TakeOver(buffAd.BuffType);
        if (buffAd.BuffAdActive)
        {
            if (!isShow) Present();
            fillImage.FillAmount = 1 - buffAd.Timer_AdHaveActive / ConfigModel.TIME_SPECIAL_ADBUFF_EXIT;
        }
        else if (isShow)
        {
            isShow = false;
            m_rect.TweenSizeDelta(Vector2.Zero, ShrinkSeconds).OnStep(() => LayoutRule.RebuildNow(vGroup)).OnComplete(Hide);
        }
    }

    private static string NameKey(AdTypes type) => type switch
    {
        AdTypes.SuperMan => "superman",
        AdTypes.SpeedUp => "spUp",
        AdTypes.GoldBrick => "goldBrick",
        AdTypes.TheHulk => "thehulk",
        _ => "",
    };

    private void TakeOver(AdTypes type)
    {
        (m_adType, m_adObj) = (type, new AdObj(type));
        logoImage.Sprite = UIRes.LoadSpriteResources($"Construction/AD{(int)type}", resident: true);
    }

    private void Present()
    {
        isShow = true;
        bool isThrower = m_adType is AdTypes.SuperMan or AdTypes.TheHulk;
        m_rect.SizeDelta = BaseSize * (isThrower ? ThrowerScale : 1);
        GlodTip.SetActive(m_adType == AdTypes.GoldBrick);
        ScaleEffect.toScale = isThrower ? ThrowerScale : PlainPulse;
        ScaleEffect.Enabled = false;
        ScaleEffect.Enabled = true;
        clickView.SetActive(true);
        LayoutRule.RebuildNow(vGroup);
        AdReports.Shown(m_adType);
        nameText.ShowWithKey(NameKey(m_adType));

        int index = GameData.Instance.MainUserData.NewHandIndex;
        m_freeItem = index == ConfigModel.NEW_HAND_STEPS ? new NewHandObj(NewHandTypes.nhFreeItem, index) : null;
        m_freeItem?.Show(Transform.Position, HandOffset, hand: true);
        adlogoImage.SceneObject.SetActive(m_freeItem == null);
    }

    private void Take()
    {
        if (m_freeItem == null)
        {
            AdManager.Instance.ShowVideoAd(m_adType);
            return;
        }

        m_freeItem.ClickAndFinish();
        m_freeItem = null;
        AdShowed((int)m_adType);
    }
}
