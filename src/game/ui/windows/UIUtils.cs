namespace Brickyard;

/// <summary>How the building game's windows and popups come in, and how their closing feels.</summary>
public static class UIUtils
{
    private const float SlideSeconds = 0.3f;
    private const float BackdropAlpha = 0.8f;
    private const float PopSeconds = 0.5f;
    private const float PopDelay = 1.5f;
    private const int TapMilliseconds = 35;
    private const string CloseSound = "closeView";
    private static readonly Vector2 SlideStart = new(0, -400);

    /// <summary>Slides a panel up to the centre while its backdrop darkens. Slower devices show the end at once.</summary>
    public static void PopupUpButtomToCenter(RectNode center, Image mask, float delay = 0)
    {
        PrepareSlide(center, mask);
        Slide(center, mask, delay, null);
    }

    /// <summary>Pops a node in from nothing, after a pause except in the overseas market.</summary>
    public static void DelayShowScale(Transform obj)
    {
        obj.LocalScale = Vector3.Zero;
        float delay = Configs.ChannelConfig.Country == Channel.Countrys.overSeas ? 0 : PopDelay;
        obj.TweenScale(1, PopSeconds).Eased(Ease.OutBack).Delayed(delay);
    }

    internal static void PrepareSlide(RectNode center, Image mask)
    {
        mask.Alpha = 0;
        center.AnchoredPosition = SlideStart;
    }

    internal static void Slide(RectNode center, Image mask, float delay, Action? arrived)
    {
        if (Utils.PhoneType == Utils.PhoneTypes.high)
        {
            center.TweenAnchoredPosition(Vector2.Zero, SlideSeconds).Eased(Ease.OutQuad).Delayed(delay).OnComplete(arrived);
            mask.TweenAlpha(BackdropAlpha, SlideSeconds).Delayed(delay);
            return;
        }

        center.AnchoredPosition = Vector2.Zero;
        mask.Alpha = BackdropAlpha;
        arrived?.Invoke();
    }

    /// <summary>A sound with a short vibration.</summary>
    internal static void PlayTap(string sound = CloseSound)
    {
        AudioManger.Instance.PlayEffectSound(sound);
        VibrateManger.Instance.PlayOnShot(TapMilliseconds);
    }
}
