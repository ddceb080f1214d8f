namespace Brickyard;

/// <summary>
/// A button that offers a boost for a video while its pacer holds the offer up. It takes up the pacer's placement whenever that
/// changes, comes at the first frame of an offer and goes when the offer lapses; a paid video tells the pacer, which closes the offer
/// and pauses its offers for the boost's time, and starts the boost. The home screen and the workshop each show theirs in their way.
/// </summary>
public abstract class BuffOfferView : Component
{
    public SceneObject clickView = null!;
    public Button button = null!;
    public Image logoImage = null!;
    public TMPLocalize nameText = null!;

    private readonly Wiring wiring = new();
    private IBuffPacer? pacer;

    // The view shows an offer.
    private bool isShow;

    /// <param name="startsShown">A view that starts as shown puts itself away at its first frame without an offer.</param>
    protected BuffOfferView(bool startsShown) => isShow = startsShown;

    /// <summary>The placement is the pacer's, taken up at the first frame that it differs.</summary>
    protected VideoOffer Video { get; } = new(AdTypes.EmptyAd);

    public void Hide() => clickView.SetActive(false);

    protected void Listen(IBuffPacer offers)
    {
        pacer = offers;
        Video.Wire(wiring, AdShowed);
        wiring.OnPress(button, Take);
    }

    protected void Unlisten()
    {
        wiring.Undo();
        pacer = null;
    }

    /// <summary>At the first frame of an offer.</summary>
    protected abstract void Present();

    /// <summary>At the first frame without the offer that was shown.</summary>
    protected abstract void Lapse();

    /// <summary>Starts the boost that a video paid for.</summary>
    protected abstract void Boost(AdTypes placement, float seconds);

    /// <summary>After the view has taken up another placement and its icon.</summary>
    protected virtual void TookUp(AdTypes placement) { }

    /// <summary>At every frame of an offer, its first included.</summary>
    protected virtual void Showing() { }

    protected virtual void Take() => Video.Request();

    /// <summary>For a video of its own that completes the count, or a free take that does.</summary>
    protected void AdShowed()
    {
        AdTypes placement = Video.Placement;
        UMManager.Instance.CallUm($"AD_{placement}");
        AdReports.Gained(placement);
        float seconds = Video.Counter!.AdConfigData.BuffLastTime;
        pacer?.AdBuffEnable(seconds);
        Boost(placement, seconds);
        Hide();
    }

    protected override void OnFrame()
    {
        if (pacer == null) return;
        if (pacer.BuffType != Video.Placement)
        {
            Video.Retarget(pacer.BuffType);
            logoImage.Sprite = UIRes.LoadSpriteResources($"Construction/AD{(int)pacer.BuffType}", resident: true);
            TookUp(pacer.BuffType);
        }

        if (pacer.BuffAdActive)
        {
            if (!isShow) Present();
            isShow = true;
            Showing();
        }
        else if (isShow)
        {
            isShow = false;
            Lapse();
        }
    }
}
