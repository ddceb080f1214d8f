using System.Text.Json;

namespace Brickyard.Desktop;

/// <summary>Stands in for the phone's services. Every call is logged; only ads and links do more.</summary>
public sealed class Phone : IPlatformServices
{
    private const string AdReceiver = "unionSdkCallback";
    private const string CommonReceiver = "commonSdkCallback";

    private readonly Queue<AdCard> cards = [];

    public event Action<string, object?[]>? Called;

    /// <summary>Given an http or https address. Unset, links are only logged.</summary>
    public Action<string>? OpenBrowser { get; set; }

    /// <summary>The ad that is showing, if one is.</summary>
    public AdCard? Card => cards.TryPeek(out AdCard? card) ? card : null;

    public void Call(string name, object?[] arguments)
    {
        Log.Info($"Platform call {name} {JsonSerializer.Serialize(arguments)}");
        Called?.Invoke(name, arguments);
        switch (name)
        {
            case "showRewardVideo":
                Show(isRewarded: true);
                break;
            case "showInterstitial":
                Show(isRewarded: false);
                break;
            case Platform.OpenUrlCall:
                OpenBrowser?.Invoke((string)arguments[0]!);
                break;
        }
    }

    /// <summary>Starts the game's request to the configuration server. Its receiver has its name only after the first frame.</summary>
    public void AnnounceVersion() => Platform.Post(CommonReceiver, "DezuVersion", Settings.Current.AppVersion);

    /// <summary>Takes the card away. A rewarded one pays only if it has run out.</summary>
    public void CloseCard()
    {
        if (!cards.TryDequeue(out AdCard? card)) return;
        if (card.IsRewarded) Platform.Post(AdReceiver, card.HasRunOut ? "onRewardVideoComplete" : "onRewardVideoSkip");
        Platform.Post(AdReceiver, card.IsRewarded ? "onRewardVideoClose" : "onInterstitialClose");
    }

    private void Show(bool isRewarded)
    {
        // Two requests of one frame share a card: the game remembers only the last, and would pay it twice.
        if (cards.Any(card => card.IsRewarded == isRewarded)) return;
        cards.Enqueue(new AdCard(isRewarded));
        Platform.Post(AdReceiver, isRewarded ? "onRewardVideoShow" : "onInterstitialShow");
    }
}
