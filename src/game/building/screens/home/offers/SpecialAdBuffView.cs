/*
 * Fills in the offer button on top of BuffOfferView, whose hooks it overrides: Present dresses the
 * button for the placement, Showing drains the ring, Lapse shrinks it away, Take handles the press
 * and Boost starts the effect in the building. AddListening must come before the offer shows,
 * because Showing uses buffAd unchecked. m_freeItem, set in Present, decides whether a press is
 * free or goes through the video.
 */
using Brickyard.Building;

namespace Brickyard;

/// <summary>The button that offers a boost for a video for as long as the offer stands. The tutorial's offer is free.</summary>
public sealed class SpecialAdBuffView : BuffOfferView
{
    private const float ThrowerScale = 1.3f;
    private const float PlainPulse = 1.05f;
    private const float ShrinkSeconds = 0.35f;
    private static readonly Vector2 BaseSize = new(250, 280);
    private static readonly Vector2 HandOffset = new(0, 10);

    public Image adlogoImage = null!;
    public Image fillImage = null!;
    public RectNode m_rect = null!;
    public ColumnLayout vGroup = null!;
    public ButtonScaleEffect ScaleEffect = null!;
    public SceneObject GlodTip = null!;

    private NewHandObj? m_freeItem;
    private BuildGameAD? buffAd;
    private BuildGame? buildGame;

    public SpecialAdBuffView() : base(startsShown: false) { }

    public void AddListening()
    {
        (buffAd, buildGame) = (HomeController.Instance.GameAdBuff, HomeController.Instance.MainBuildGame);
        Listen(buffAd);
    }

    public void RemoveListening()
    {
        // Stops listening before the fields are cleared, so that no hook is left to use a null
        // buffAd.
        Unlisten();
        (buffAd, buildGame) = (null, null);
    }

    protected override void Boost(AdTypes placement, float seconds) => buildGame?.AdSpecialBuffOn((int)placement, seconds);

    /// <summary>
    /// With a quarter of the exit time on the timer the ring is 0.75 full.
    /// </summary>
    protected override void Showing() => fillImage.FillAmount = 1 - buffAd!.Timer_AdHaveActive / ConfigModel.TIME_SPECIAL_ADBUFF_EXIT;

    /// <summary>
    /// Rebuilds the column at each step, so the neighbours close up while the button shrinks.
    /// </summary>
    protected override void Lapse() =>
        m_rect.TweenSizeDelta(Vector2.Zero, ShrinkSeconds).OnStep(() => LayoutRule.RebuildNow(vGroup)).OnComplete(Hide);

    private static string NameKey(AdTypes type) => type switch
    {
        AdTypes.SuperMan => "superman",
        AdTypes.SpeedUp => "spUp",
        AdTypes.GoldBrick => "goldBrick",
        AdTypes.TheHulk => "thehulk",
        _ => "",
    };

    protected override void Present()
    {
        AdTypes type = Video.Placement;
        bool isThrower = type is AdTypes.SuperMan or AdTypes.TheHulk;
        // Restores the size that Lapse left at zero; a thrower gets 325 by 364 instead of 250 by
        // 280.
        m_rect.SizeDelta = BaseSize * (isThrower ? ThrowerScale : 1);
        GlodTip.SetActive(type == AdTypes.GoldBrick);
        ScaleEffect.toScale = isThrower ? ThrowerScale : PlainPulse;
        ScaleEffect.Enabled = false;
        ScaleEffect.Enabled = true;
        clickView.SetActive(true);
        // Comes before the hand is shown, which is placed at this button's position after the
        // layout.
        LayoutRule.RebuildNow(vGroup);
        AdReports.Shown(type);
        nameText.ShowWithKey(NameKey(type));

        int index = GameData.Instance.MainUserData.NewHandIndex;
        m_freeItem = index == ConfigModel.NEW_HAND_STEPS ? new NewHandObj(NewHandTypes.nhFreeItem, index) : null;
        m_freeItem?.Show(Transform.Position, HandOffset, hand: true);
        adlogoImage.SceneObject.SetActive(m_freeItem == null);
    }

    /// <summary>The tutorial's offer pays at once, and counts as a watch of its placement.</summary>
    protected override void Take()
    {
        if (m_freeItem == null)
        {
            base.Take();
            return;
        }

        m_freeItem.ClickAndFinish();
        // Cleared so that a further press takes the video path.
        m_freeItem = null;
        Video.Grant();
    }
}
