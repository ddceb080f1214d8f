/*
 * Opens the building's ornament list when home_OpenOrnamentWidget is broadcast, as a press on
 * OrnamentButton does. AddListening wires that event and the return button; RemoveListening undoes
 * both. Showing also puts up the banner and the GM window, so Hide and Close both go through Leave
 * to take them down.
 */
using Brickyard.Building;

namespace Brickyard;

/// <summary>The list of the building's ornaments: owned, to be placed, to be repaired, or still to come.</summary>
public sealed class OrnamentWidget : PopupWidget
{
    public Button returnButton = null!;
    public RecyclingList scrollView = null!;

    private readonly Wiring wiring = new();

    public void AddListening()
    {
        wiring.OnPress(returnButton, Hide);
        wiring.On(EGameEvent.home_OpenOrnamentWidget, ShowWidget);
    }

    public void RemoveListening() => wiring.Undo();

    public void ShowWidget()
    {
        // The count is set before the refresh, so that the list is redrawn with the current
        // building's rows.
        scrollView.ItemCount = HomeController.Instance.BdOrnamentConfigData.Count;
        scrollView.Refresh();
        AdManager.Instance.ShowVideoAd(AdTypes.MainScreenBanner);
        UIManager.Instance.OpenWindow(GMSwitch.GMWindow);
        Show();
    }

    public override void Hide()
    {
        Leave();
        base.Hide();
    }

    public override void Close()
    {
        Leave();
        base.Close();
    }

    private static void Leave()
    {
        UIManager.Instance.CloseWindow(GMSwitch.GMWindow);
        AdManager.Instance.HideBanner();
    }
}
