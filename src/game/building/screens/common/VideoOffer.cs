using Brickyard.Building;

namespace Brickyard;

/// <summary>
/// A widget's rewarded placement: its watch counter, its request, and its payment, made only for a video of its own placement once
/// the watches complete the count. Every widget that offers a video asks and is paid through one, so that who asked, what counts and
/// when it pays are said once. It listens only while it is wired; when that is (a card's life, a window's opening, a row's life) is
/// the widget's to say.
/// </summary>
public sealed class VideoOffer(AdTypes placement)
{
    private AdObj? counter;
    private Action? pay;
    private bool asking;

    /// <summary>The placement now offered; <see cref="AdTypes.EmptyAd"/>, which no video is ever of, while none is.</summary>
    public AdTypes Placement { get; private set; } = placement;

    /// <summary>Every watch of the placement pays, and none is counted towards its <c>AdTimes</c>.</summary>
    public bool EveryWatch { get; init; }

    /// <summary>
    /// Only a video that this offer asked for pays, and only while no other request of any video has come since: where several
    /// widgets offer one placement, the one the player pressed is paid.
    /// </summary>
    public bool OnlyItsOwn { get; init; }

    /// <summary>The placement's row and watch count while wired; none while unwired.</summary>
    public AdObj? Counter => pay == null ? null : counter ??= new AdObj(Placement);

    /// <summary>This offer asked for the latest video, and nothing has ended its claim since.</summary>
    public bool Claimed { get; private set; }

    /// <param name="pay">Runs for each video that pays, whatever has closed meanwhile.</param>
    public void Wire(Wiring wiring, Action pay)
    {
        wiring.Hold(() => this.pay = pay, () => (this.pay, counter, Claimed) = (null, null, false));
        wiring.On<int>(EGameEvent.videoAd_Showed, Heard);
        if (OnlyItsOwn) wiring.Hold(() => AdManager.VideoRequested += Requested, () => AdManager.VideoRequested -= Requested);
    }

    public void Request()
    {
        Claimed = true;
        asking = true;
        try
        {
            AdManager.Instance.ShowVideoAd(Placement);
        }
        finally
        {
            asking = false;
        }
    }

    /// <summary>An offer whose placement follows a scheduler takes another; the counter is that placement's from now on.</summary>
    public void Retarget(AdTypes placement) => (Placement, counter, Claimed) = (placement, null, false);

    /// <summary>Ends this offer's claim on the video it asked for, as when its row comes to show another thing.</summary>
    public void Drop() => Claimed = false;

    /// <summary>A take that the game gives for free and counts as a watch of the placement: it pays when the count is complete.</summary>
    /// <param name="payFree">What the free take pays, where that differs from what a video pays.</param>
    public void Grant(Action? payFree = null)
    {
        if (pay != null && Completes()) (payFree ?? pay)();
    }

    private void Heard(int id)
    {
        if (id != (int)Placement || pay == null || OnlyItsOwn && !Claimed) return;
        Claimed = false;
        if (Completes()) pay();
    }

    private bool Completes() => EveryWatch || Counter!.AdShowed();

    private void Requested(int id)
    {
        if (!asking) Claimed = false;
    }
}
