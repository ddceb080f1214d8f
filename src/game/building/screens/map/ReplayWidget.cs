namespace Brickyard;

/// <summary>Offers to start the whole game again once the last building is done.</summary>
public sealed class ReplayWidget : PopupWidget
{
    public Button closeButton = null!;
    public Button closeButton2 = null!;
    public Button replayButton = null!;

    private readonly Wiring wiring = new();

    public void AddListening()
    {
        wiring.OnPress(closeButton, Hide);
        wiring.OnPress(closeButton2, Hide);
        wiring.OnPress(replayButton, Replay);
        wiring.On(EGameEvent.home_ReplayPopup, Show);
    }

    public void RemoveListening() => wiring.Undo();

    public void Replay()
    {
        Close();
        HomeController.Instance.ReplayGame();
    }
}
