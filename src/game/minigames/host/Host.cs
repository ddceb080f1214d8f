namespace Brickyard;

/// <summary>Short ways to what the hub offers every small game.</summary>
public static class Host
{
    /// <summary>Sounds, vibration, analytics and ads.</summary>
    public static ISupporter Supporter => DrawGameEntry.Instance.mIsupporter;

    /// <summary>Shows a toast.</summary>
    /// <param name="text">In Chinese; it is translated here.</param>
    public static void Hint(string text) => EventManager.Instance.Notify(ListenID.SET_HINT_DISPLAY, LanguageSetting.LanguageFormat(text));

    /// <summary>Creates the view unless it exists, and shows it. It fits an event of the hub's bus, whose payload it ignores.</summary>
    public static void Open<T>(params object[] data) where T : UIView, new() => G2_UI.UIManager.Instance.CreateView<T>(view => view.Show());

    /// <summary>Runs an action after a wait in game time, unless the element is hidden first.</summary>
    public static Routine Later(this UIElement element, float seconds, Action action)
    {
        return element.monoUtil_Base.StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }
}
