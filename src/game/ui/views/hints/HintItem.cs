/*
 * Runs one hint from PlayHint to its finish callback, after which the same item can be played
 * again. PlayHint restores the colours, sets text and size and starts the timer; OnUpdate counts
 * it down, fades during the last 0.4 seconds, hides the item and reports back.
 */
namespace Brickyard;

/// <summary>One hint: it sizes itself to its text, stands for a while in real time and fades.</summary>
public sealed class HintItem : UIElement
{
    private const float Idle = -1;
    private const float FadeSeconds = 0.4f;
    private const float LeastWidth = 220;
    private static readonly Vector2 Padding = new(10, 5);

    private UITxtTmp mTxt = null!;
    private ContentFitter mSizeFitter = null!;
    private List<Graphic> mListGraphics = [];
    private List<Color> mListColor = [];
    private Action<HintItem>? mFinishEvent;
    private float mTimer = Idle;

    public override void OnCreate()
    {
        mTxt = ShowElement<UITxtTmp>("Text");
        mSizeFitter = mTxt.gameObject.Require<ContentFitter>();
        mListGraphics = gameObject.GetAllInChildren<Graphic>(includeInactive: true);
        mListColor = mListGraphics.ConvertAll(graphic => graphic.Color);
    }

    public void PlayHint(Action<HintItem>? action, float duration, string content)
    {
        // The last fade left the alphas at zero, so the colours noted in OnCreate are put back.
        foreach (var (graphic, color) in mListGraphics.Zip(mListColor)) graphic.Color = color;
        Show();
        mTxt.SetSimpleTxt(content);
        // The new text must be laid out now, because its size is read just below.
        LayoutRule.RebuildNow(mSizeFitter);
        (mTimer, mFinishEvent) = (duration, action);
        gameObject.Transform.MoveToLast();

        Vector2 size = new Vector2(mTxt.rectTransform.Size.X, mTxt.text.PreferredHeight) + Padding;
        // A text 150 wide gets 220, not 160; one 300 wide gets 310.
        rectTransform.SizeDelta = size.WithX(MathF.Max(size.X, LeastWidth));
    }

    public override void OnUpdate(float deltaTime)
    {
        if (mTimer < 0) return;
        mTimer -= Clock.RealDelta;
        if (mTimer > FadeSeconds) return;
        float kept = Maths.Clamp01(mTimer / FadeSeconds);
        // Multiplies what the frame before left, so factors of 0.5 and then 0.25 leave an eighth.
        foreach (Graphic graphic in mListGraphics) graphic.Alpha *= kept;

        if (mTimer > 0) return;
        mTimer = Idle;
        Hide();
        mFinishEvent?.Invoke(this);
    }
}
