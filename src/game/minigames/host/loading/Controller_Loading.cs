/*
 * Subscribes to LOADING_OPEN_VIEW as soon as it is constructed, so raising that event opens
 * View_Loading; ChangeListener(false) ends the subscription.
 */
namespace Brickyard;

/// <summary>Opens the hub's loading view.</summary>
public sealed class Controller_Loading : ControllerBase
{
    public Controller_Loading() => ChangeListener(true);

    public Model_Loading Model { get; } = new();

    public override void ChangeListener(bool enable) =>
        EventManager.Instance.ChangeListener(enable, ListenID.LOADING_OPEN_VIEW, OpenLoadingView);

    public void OpenLoadingView(object[] data) => Host.Open<View_Loading>();
}
