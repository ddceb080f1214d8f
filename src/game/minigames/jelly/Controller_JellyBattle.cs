/*
 * Links the jelly events to their views, so that other code opens a view by raising an event and
 * needs no reference to it. The constructor subscribes one handler per event, and each handler
 * passes its view type to Host.Open without reading the event's data. ChangeListener(false) on the
 * same instance removes the same set.
 */
namespace Brickyard;

/// <summary>Opens the jelly race's views, and the two popups that the other small games borrow from it.</summary>
public sealed class Controller_JellyBattle : ControllerBase
{
    /// <summary>The folder of the views' templates.</summary>
    public const string ViewFolder = AdrResManager.Root + "ViewJelly/";

    /// <summary>
    /// Listening starts here, so an event raised before the controller is constructed does not
    /// reach it.
    /// </summary>
    public Controller_JellyBattle() => ChangeListener(true);

    public override void ChangeListener(bool enable)
    {
        EventManager events = EventManager.Instance;
        // A new view needs a line here as well as a handler below; the shared flag keeps
        // subscribing and unsubscribing matched.
        events.ChangeListener(enable, ListenID.OPEN_JELLY_BATTLE_VIEW, OpenBattleView);
        events.ChangeListener(enable, ListenID.OPEN_JELLY_FINSIH_VIEW, OpenFinishView);
        events.ChangeListener(enable, ListenID.OPEN_JELLY_FAIL_VIEW, OpenFailView);
        events.ChangeListener(enable, ListenID.OPEN_JELLY_SWITCH_VIEW, OpenSwitchView);
        events.ChangeListener(enable, ListenID.OPEN_JELLY_SKIN_VIEW, OpenSkinView);
        events.ChangeListener(enable, ListenID.OPEN_JELLY_ROLL_VIEW, OpenRollView);
        events.ChangeListener(enable, ListenID.OPEN_JELLY_SIGN_VIEW, OpenSignView);
        events.ChangeListener(enable, ListenID.OPEN_JELLY_SETTING_VIEW, OpenSettingView);
        events.ChangeListener(enable, ListenID.OPEN_JELLY_PLUSCOIN_VIEW, OpenPlusCoinView);
    }

    /// <summary>
    /// With params the handler fits the event's object array and can also be called directly
    /// without arguments.
    /// </summary>
    public void OpenBattleView(params object[] data) => Host.Open<View_JellyBattle>();

    public void OpenFinishView(params object[] data) => Host.Open<View_JellyFinish>();

    public void OpenFailView(params object[] data) => Host.Open<View_JellyFail>();

    public void OpenSwitchView(params object[] data) => Host.Open<View_JellySwitch>();

    public void OpenSkinView(params object[] data) => Host.Open<View_JellySkin>();

    public void OpenRollView(params object[] data) => Host.Open<View_JellyRoll>();

    public void OpenSignView(params object[] data) => Host.Open<View_JellySign>();

    public void OpenSettingView(params object[] data) => Host.Open<View_JellySetting>();

    /// <summary>
    /// A press on the coin counter, UIJellySource, ends here.
    /// </summary>
    public void OpenPlusCoinView(params object[] data) => Host.Open<View_JellyPlusCoin>();
}
