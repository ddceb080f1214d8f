namespace Brickyard;

/// <summary>
/// A canteen card that offers its deal for a video: it takes the canteen's game while wired, its video button asks for the video, an
/// event opens it, and a paid video makes the deal and puts the card away.
/// </summary>
public abstract class CanteenVideoCard : PopupWidget
{
    public Button adButton = null!;
    public Button returnButton = null!;

    private readonly Wiring wiring = new();
    private readonly EGameEvent opening;
    private readonly string paidName;

    /// <param name="opening">The event that opens the card.</param>
    /// <param name="paidName">The analytics name of a paid video.</param>
    protected CanteenVideoCard(AdTypes placement, EGameEvent opening, string paidName) =>
        (Video, this.opening, this.paidName) = (new VideoOffer(placement), opening, paidName);

    protected VideoOffer Video { get; }

    protected TemWorkerGame? m_game { get; private set; }

    public void AddListening()
    {
        m_game = GameData.Instance.TemWkGame;
        Video.Wire(wiring, AdShowed);
        wiring.OnPress(returnButton, Return);
        wiring.OnPress(adButton, Video.Request);
        Wire(wiring);
        wiring.On(opening, Opened);
    }

    public void RemoveListening()
    {
        wiring.Undo();
        m_game = null;
    }

    /// <summary>For a watched video of its own.</summary>
    public void AdShowed()
    {
        UMManager.Instance.CallUm(paidName);
        AdReports.Gained(Video.Placement);
        if (m_game != null) Deal(m_game);
        Hide();
    }

    /// <summary>The deal that a video pays for.</summary>
    protected abstract void Deal(TemWorkerGame game);

    /// <summary>When the event asks for the card.</summary>
    protected abstract void Opened();

    /// <summary>The card's other buttons.</summary>
    protected virtual void Wire(Wiring buttons) { }

    protected virtual void Return() => Hide();
}
