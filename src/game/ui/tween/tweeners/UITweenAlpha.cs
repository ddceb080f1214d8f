/*
 * Begin and OnUpdate go through value, which on first use has Cache look for the target and then
 * reads or writes its alpha. With no target, reading gives 1 and writing does nothing.
 */
namespace Brickyard.UITween;

/// <summary>Fades the canvas group, or else the graphic, on its object or below it.</summary>
public sealed class UITweenAlpha : UITweenerBase
{
    public float from;
    public float to = 1;

    private bool mCached;
    private CanvasGroup? mCanvasGroup;
    private Graphic? mGraphic;

    public float value
    {
        get
        {
            if (!mCached) Cache();
            return mCanvasGroup?.Alpha ?? mGraphic?.Alpha ?? 1;
        }
        set
        {
            if (!mCached) Cache();
            if (mCanvasGroup != null) mCanvasGroup.Alpha = value;
            else mGraphic?.Alpha = value;
        }
    }

    public static UITweenAlpha Begin(UITweenAlpha widget, float duration, float alpha) =>
        Launch<UITweenAlpha>(widget.SceneObject, duration, tween => (tween.from, tween.to) = (widget.value, alpha));

    /// <summary>
    /// The search counts as done even when it finds nothing, so call this again when the target
    /// changes.
    /// </summary>
    public void Cache()
    {
        mCached = true;
        // A group on the object itself comes first, then a graphic there; a group further down
        // counts only when the object has neither.
        mCanvasGroup = Get<CanvasGroup>() ?? (Get<Graphic>() == null ? GetInChildren<CanvasGroup>() : null);
        mGraphic = mCanvasGroup == null ? GetInChildren<Graphic>() : null;
    }

    protected override void OnUpdate(float factor, bool isFinished) => value = Math.Lerp(from, to, factor);
}
