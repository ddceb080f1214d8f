/*
 * Maps four event ids to the fit game's views: a notification reaches the matching handler, which
 * has the host open that view, so the sender needs no reference to it.
 */
namespace Brickyard;

/// <summary>Opens the fit game's four views when the level and the buttons ask for them.</summary>
public sealed class Controller_FitBattle : ControllerBase
{
    /// <summary>The folder of the views' templates.</summary>
    public const string ViewFolder = AdrResManager.Root + "ViewFit/";

    /// <summary>
    /// Construction alone subscribes the handlers; ChangeListener(false) takes them off again.
    /// </summary>
    public Controller_FitBattle() => ChangeListener(true);

    /// <summary>
    /// One list serves both directions, so an id added here is also removed when enable is false.
    /// </summary>
    public override void ChangeListener(bool enable)
    {
        EventManager events = EventManager.Instance;
        events.ChangeListener(enable, ListenID.OPEN_FIT_BATTLE_VIEW, OpenFitBattleView);
        events.ChangeListener(enable, ListenID.OPEN_FIT_FINISH_VIEW, OpenFitFinishView);
        events.ChangeListener(enable, ListenID.OPEN_FIT_FAIL_VIEW, OpenFitFailView);
        events.ChangeListener(enable, ListenID.OPEN_FIT_SKIN_VIEW, OpenFitSkinView);
    }

    /// <summary>
    /// The parameter only fits the listener signature; this and the three openers below ignore the
    /// payload.
    /// </summary>
    public void OpenFitBattleView(params object[] data) => Host.Open<View_FitBattle>();

    public void OpenFitFinishView(params object[] data) => Host.Open<View_FitFinish>();

    public void OpenFitFailView(params object[] data) => Host.Open<View_FitFail>();

    public void OpenFitSkinView(params object[] data) => Host.Open<View_FitSkin>();
}
