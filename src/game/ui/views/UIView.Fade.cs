namespace Brickyard;

// Fading a whole view, in real time.
public abstract partial class UIView
{
    private const int NoFade = 0;
    private const int FadingIn = 1;
    private const int FadingOut = 2;

    private readonly List<Graphic> mListFade = [];
    private readonly List<float> mListFadeVal = [];
    private int mFadeType;
    private float mFadeDuration = 1;
    private bool mIsLerp;
    private float mLerpTime;
    private Action? mFadeAction;

    /// <summary>
    /// Showing collects the active graphics and makes them transparent until the view hides; not showing fades out those
    /// that were collected. Either way <paramref name="action"/> runs after <paramref name="duration"/>.
    /// </summary>
    public void NotifyViewFade(bool show, Action? action = null, float duration = 1)
    {
        if (show)
        {
            ResetFade();
            mListFade.AddRange(gameObject.GetAllInChildren<Graphic>());
            mListFadeVal.AddRange(mListFade.Select(graphic => graphic.Color.A));
        }

        foreach (Graphic graphic in mListFade)
        {
            if (show) graphic.Alpha = 0;
            else graphic.TweenAlpha(0, duration).Eased(Ease.Linear).Unscaled();
        }

        mFadeType = show ? FadingIn : FadingOut;
        (mIsLerp, mLerpTime, mFadeAction, mFadeDuration) = (true, 0, action, duration);
    }

    public void FadeLogic(float deltaTime)
    {
        if (!mIsLerp) return;
        mLerpTime += Clock.RealDelta;
        if (mLerpTime < mFadeDuration) return;
        Action? action = mFadeAction;
        (mIsLerp, mFadeAction) = (false, null);
        action?.Invoke();
    }

    public void ResetFade()
    {
        if (mFadeType == NoFade) return;
        foreach (var (graphic, alpha) in mListFade.Zip(mListFadeVal))
        {
            if (mFadeType == FadingOut) graphic.KillTweens();
            graphic.Alpha = alpha;
        }

        mListFade.Clear();
        mListFadeVal.Clear();
        (mFadeType, mIsLerp, mFadeAction) = (NoFade, false, null);
    }
}
