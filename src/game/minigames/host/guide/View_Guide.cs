/*
 * Walks through a chain of guide steps. RefreshGuide lays out one step and hands its target to
 * GuideClickEvent, whose accepted tap raises GUIDE_ID_FINISH; OnGuideIdFinish then opens the
 * following step through RefreshGuide, or hides the view. The current step is kept in mGuideCfg
 * between the two.
 */
namespace Brickyard;

/// <summary>Shows one guide step at a time: a text, and a finger over a hole in a dark layer.</summary>
public sealed class View_Guide : UIView
{
    public static readonly ViewAttribute InitViewAttribute =
        new(AdrResManager.Root + "View/View_Guide.prefab", EViewRoot.Guide, EViewDestroy.Cache_1);

    private GuideClickEvent mGuideClickEvent = null!;
    private RectNode mRTContent = null!;
    private RectNode mRTFinger = null!;
    private UITxtTmp mTmp = null!;
    private GuideCfg? mGuideCfg;

    public override string[]? GetAtlas() => null;

    public override void OnCreate()
    {
        mGuideClickEvent = rectTransform.Child<GuideClickEvent>("Mask");
        mGuideClickEvent.InitInfo();
        mRTContent = rectTransform.Child("Content").RectNode;
        mRTFinger = rectTransform.Child("ObjFinger").RectNode;
        mTmp = ShowElement<UITxtTmp>("Content/Tmp");
    }

    public override void ChangeListener(bool enable) =>
        EventManager.Instance.ChangeListener(enable, ListenID.GUIDE_ID_FINISH, OnGuideIdFinish);

    /// <summary>A step that the table lacks ends the guide, which would otherwise block the screen for good.</summary>
    public void RefreshGuide(int id)
    {
        mGuideCfg = ConfigData.guide.GetById(id);
        if (mGuideCfg is not { } step)
        {
            Hide();
            return;
        }

        mRTContent.AnchoredPosition = Offset(step.ContentOffset);
        mTmp.SetLanguage(step.Content);

        bool points = !string.IsNullOrEmpty(step.Target);
        // Null when the step names no target, its view does not exist or the path is not found.
        // The layer then has no hole, and a tap anywhere on it ends the step.
        Transform? target = points ? G2_UI.UIManager.Instance.GetUIView(step.ViewName)?.rectTransform.Find(step.Target) : null;
        mRTFinger.TrySetActive(points);
        // Without a target the finger goes to the view's own position, with no offset.
        mRTFinger.Transform.Position = (target ?? rectTransform.Transform).Position;
        if (target != null) mRTFinger.AnchoredPosition += Offset(step.FingerOffset);
        mGuideClickEvent.NotifyGuide(target, step.Size);
    }

    public void OnGuideIdFinish(object[] data)
    {
        if (mGuideCfg is not { } step) return;
        List<int> ended = MixGamePrefs.Instance.data.pListGuideGroup;
        // FinishNext holds an end flag and then the next id: [1, 12] records the group as ended
        // and opens step 12, [0, 12] only opens step 12, and [1] records and hides.
        if (step.FinishNext is [1, ..] && !ended.Contains(step.Group))
        {
            TLogger.Log($"Group Id {step.Group}");
            ended.Add(step.Group);
            MixGamePrefs.Instance.Save();
        }

        if (step.FinishNext is [_, var next, ..]) RefreshGuide(next);
        else Hide();
    }

    private static Vector2 Offset(float[]? pair) => pair is [var x, var y, ..] ? new Vector2(x, y) : Vector2.Zero;
}
