namespace Brickyard;

/// <summary>Opens the jelly race's views, and the two popups that the other small games borrow from it.</summary>
public sealed class Controller_JellyBattle : ControllerBase
{
    /// <summary>The folder of the views' templates.</summary>
    public const string ViewFolder = AdrResManager.Root + "ViewJelly/";

    public Controller_JellyBattle() => ChangeListener(true);

    public override void ChangeListener(bool enable)
    {
        EventManager events = EventManager.Instance;
        events.ChangeListener(enable, ListenID.OPEN_JELLY_BATTLE_VIEW, Host.Open<View_JellyBattle>);
        events.ChangeListener(enable, ListenID.OPEN_JELLY_FINSIH_VIEW, Host.Open<View_JellyFinish>);
        events.ChangeListener(enable, ListenID.OPEN_JELLY_FAIL_VIEW, Host.Open<View_JellyFail>);
        events.ChangeListener(enable, ListenID.OPEN_JELLY_SWITCH_VIEW, Host.Open<View_JellySwitch>);
        events.ChangeListener(enable, ListenID.OPEN_JELLY_SKIN_VIEW, Host.Open<View_JellySkin>);
        events.ChangeListener(enable, ListenID.OPEN_JELLY_ROLL_VIEW, Host.Open<View_JellyRoll>);
        events.ChangeListener(enable, ListenID.OPEN_JELLY_SIGN_VIEW, Host.Open<View_JellySign>);
        events.ChangeListener(enable, ListenID.OPEN_JELLY_SETTING_VIEW, Host.Open<View_JellySetting>);
        events.ChangeListener(enable, ListenID.OPEN_JELLY_PLUSCOIN_VIEW, Host.Open<View_JellyPlusCoin>);
    }
}
