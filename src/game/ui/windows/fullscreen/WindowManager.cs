/*
 * A fixed table maps window types to window objects, which exist from the start while their scene
 * objects come and go. A scene change walks the table once: windows of the entered scene are
 * initialised, and those of the scene left are hidden and released. Between changes, MUpdate steps
 * the visible windows in table order.
 */
namespace Brickyard;

/// <summary>Holds the building game's full-screen windows, and steps those that are visible.</summary>
public class WindowManager : Singleton<WindowManager>
{
    private readonly OrderedDictionary<EWindowType, BaseWindow> mWidowDic;

    public WindowManager() : this(new()
    {
        [EWindowType.EWT_HomeWindow] = new HomeWindow(),

        [EWindowType.EWT_LoadingWindow] = new LoadingWindow(),

        [EWindowType.EWT_ReviewWindow] = new ReviewWindow(),

        [EWindowType.EWT_ToolBuildWindow] = new ToolBuildWindow(),
    })
    { }

    internal WindowManager(OrderedDictionary<EWindowType, BaseWindow> windows) => mWidowDic = windows;

    /// <summary>
    /// Null for a type without an entry, such as EWT_GamePlayWindow; showing that type then does
    /// nothing.
    /// </summary>
    public BaseWindow? GetWindow(EWindowType type) => mWidowDic.GetValueOrDefault(type);

    public void ShowWindowOfType(EWindowType type) => GetWindow(type)?.Show();

    public void MUpdate(float deltaTime)
    {
        foreach (BaseWindow window in mWidowDic.Values)
            if (window.IsVisible()) window.Update(deltaTime);
    }

    /// <param name="front">The scene that is left.</param>
    public void ChangeScenseToHome(EScenesType front) => ChangeScense(front, type => type != EScenesType.EST_Play);

    /// <param name="front">The scene that is left.</param>
    public void ChangeScenseToPlay(EScenesType front) => ChangeScense(front, type => type == EScenesType.EST_Play);

    public void HideAllWindow(EScenesType front)
    {
        foreach (var (type, window) in mWidowDic)
        {
            if (window.GetScenseType() != front) continue;
            Log.Info(type.ToString());
            window.Hide();
        }
    }

    /// <summary>
    /// The entered test comes first, so a window that passes it is not hidden even if its scene
    /// equals front. Entering home takes in EST_None windows too; with EST_None as front, nothing
    /// is released.
    /// </summary>
    private void ChangeScense(EScenesType front, Func<EScenesType, bool> isEntered)
    {
        foreach (BaseWindow window in mWidowDic.Values)
        {
            if (isEntered(window.GetScenseType()))
            {
                window.Init();
                if (window.IsResident()) window.PreLoad();
            }
            else if (front != EScenesType.EST_None && window.GetScenseType() == front)
            {
                // Hide goes first, while the scene object still exists for the disable hooks. It
                // only deactivates a resident window, so that one needs DelayDestory as well.
                window.Hide();
                window.Realse();
                if (window.IsResident()) window.DelayDestory();
            }
        }
    }
}
