using Brickyard.Building;

namespace Brickyard;

/// <summary>
/// A widget's rewarded placement: its watch counter, its request, and its payment, made only for a video of its own placement once
/// the watches complete the count. It holds the counter only while it is wired.
/// </summary>
public sealed class VideoOffer(AdTypes placement)
{
    public AdTypes Placement => placement;

    /// <summary>The placement's row and watch count; none while unwired.</summary>
    public AdObj? Counter { get; private set; }

    /// <param name="pay">Runs for each completed count, whatever has closed meanwhile.</param>
    public void Wire(Wiring wiring, Action pay)
    {
        wiring.Hold(() => Counter = new AdObj(placement), () => Counter = null);
        wiring.On<int>(EGameEvent.videoAd_Showed, id =>
        {
            if (id == (int)placement && Counter?.AdShowed() == true) pay();
        });
    }

    public void Request() => AdManager.Instance.ShowVideoAd(placement);
}
