/*
 * Opens the building game's windows one after another over a prepared save, photographing and
 * closing them as it goes. Those with a button on the screen are reached by tapping it; the rest
 * are opened from code through the local Show. The order matters, because a window left open could
 * cover the button that the next step taps.
 */
namespace Brickyard.Playtest;

/// <summary>The building game's windows beyond the home screen's own dialogs, in English.</summary>
public class WindowsTour : IGalleryTour
{
    protected virtual string Prefix => "windows";

    public virtual DriverOptions Adjust(DriverOptions options) => options;

    public void Walk(Driver game, Action<string> shot)
    {
        game.SaveVeteran(building: 3, bricksLaid: 200, level: 20, workers: 6);
        // Edits the saved text before the game reads it. SaveVeteran must have stored UserData0,
        // and a record without "SigninDays":1 would pass through unchanged.
        Store.SetText("UserData0", Store.GetText("UserData0")!.Replace("\"SigninDays\":1", "\"SigninDays\":2", StringComparison.Ordinal));
        game.EnterBuilding();
        game.Until("OrnamentPopupWidget/Card", 10);
        game.Wait(1.5f);
        shot($"{Prefix}-ornament-gift");
        game.Tap("OrnamentPopupWidget/Card/AdButton");
        game.Wait(2);
        shot($"{Prefix}-ornament-placed");
        game.Tap("RightBar/Reward");
        game.Wait(1.2f);
        shot($"{Prefix}-ornaments");
        game.Tap("OrnamentWidget/Card/Close");
        game.Wait(0.5f);
        Show("signin", () => new SignInCtr(GameData.Instance.MainUserData).Open());
        game.Tap("SignInWindow/Card/Close");
        game.Wait(1);
        game.Tap("TopBar/Setting");
        game.Wait(1);
        shot($"{Prefix}-settings");
        game.Tap("SettingWidget/Mask");
        game.Wait(0.5f);
        game.Tap("TopBar/Shop");
        game.Wait(1);
        shot($"{Prefix}-shop");
        game.Tap("DiamonList/001/Button");
        game.Wait(1);
        shot($"{Prefix}-shop-got");
        game.Tap("ShopSucceedWindow/Card/Take");
        game.Wait(0.3f);
        // The two purchases show both outcomes: item 001 brings up the success window, and item
        // 105 the failure one.
        game.Tap("DiamonList/105/Button");
        game.Wait(1);
        shot($"{Prefix}-shop-short");
        game.Tap("ShopFailedWindow/Card/Ok");
        game.Wait(0.5f);
        shot($"{Prefix}-shop-again");
        game.Tap("ShopWindow/Top/Close");
        Show("task", () =>
        {
            // The task popup is not opened by name; it comes up in answer to this worker upgrade.
            TaskCreater.UpgradeWorker(TaskCreater.WorkerLevel);
        });
        game.Tap("TaskPopupWidget/Card/Close");
        Show("replay", () => EventCenter.Broadcast(EGameEvent.home_ReplayPopup));
        game.Tap("ReplayWidget/Card/Close");
        // No tap closes this banner; the walk goes straight on to the feedback window.
        Show("finish-banner", () => UIManager.Instance.OpenWindow(UIConstDefine.BuildingFinishMsg, GameData.Instance.MapCtr));
        Show("feedback", () => UIManager.Instance.OpenWindow(UIConstDefine.FeedbackWindow));
        game.Tap("FeedbackWindow/Card/Close");
        Show("setting-window", () => UIManager.Instance.OpenWindow(UIConstDefine.SettingWindow, HomeController.Instance.SettingController));
        game.Tap("SettingWindow/Card/Close");
        Show("building-list", () => UIManager.Instance.OpenWindow(UIConstDefine.BuildingSelectWindow, GameData.Instance.MapCtr));
        game.Tap("BuildingSelectWindow/Card/Close");

        // Only opens, waits and takes the picture, so the caller must close the window before
        // moving on.
        void Show(string name, Action open)
        {
            open();
            game.Wait(1.2f);
            shot($"{Prefix}-{name}");
        }
    }
}
