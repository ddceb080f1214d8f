/*
 * Keeps two canvases across scene changes, one for the ad card and one for the current notice,
 * which sorts above it. Notify only queues a message. Follow replaces the card's canvas when the
 * card changes, and puts up the next queued notice once the last one's time has run out.
 */
using Brickyard.Content;

namespace Brickyard.Desktop;

/// <summary>What the host shows over the game: the ad card, and notices one after another. None of it takes the game's taps.</summary>
internal sealed class HostOverlay
{
    private const float NoticeSeconds = 9;

    private readonly Queue<string> notices = [];
    private AdCardView? cardView;
    private SceneObject? cardCanvas;
    private SceneObject? noticeCanvas;
    private float noticeSecondsLeft;

    public void Notify(string message) => notices.Enqueue(message);

    public void Follow(AdCard? card, float seconds)
    {
        FollowCard(card);
        // A long stall counts as one longest frame at most, so it takes little of a notice's time.
        // With nothing showing, the count stays at or below zero and a new message appears on the
        // next call.
        noticeSecondsLeft -= MathF.Min(seconds, Clock.LongestFrame);
        if (noticeSecondsLeft > 0) return;
        Remove(ref noticeCanvas);
        if (notices.Count == 0) return;
        noticeSecondsLeft = NoticeSeconds;
        noticeCanvas = Show(int.MaxValue, () => Notice(notices.Dequeue()));
    }

    private static SceneObject Notice(string message) =>
        Ui.Panel("Notice", Screen.Width - 2 * Ui.Margin, 230).Dock(Anchor.Top, 0, Ui.Margin).Children(
            Ui.Icon("NoticeIcon", Icons.Alert, 120).At(-410, 6),
            Ui.Label("NoticeText", TextStyle.Small, 790, 170).At(80, 6).Says(message).Set<Text>(text => text.IsRich = false));

    private static SceneObject Show(int order, Func<SceneObject> build) =>
        Template.Place(() => new SceneObject("Host").With(new Canvas { Mode = CanvasMode.Overlay, SortingOrder = order }).Children(build()))
            .Tweak(canvas => canvas.KeepAcrossScenes());

    private static void Remove(ref SceneObject? canvas)
    {
        canvas?.DestroyNow();
        canvas = null;
    }

    private void FollowCard(AdCard? card)
    {
        // Without a view this compares null with false, so nothing is removed.
        if (cardView?.Shows(card) == false)
        {
            Remove(ref cardCanvas);
            cardView = null;
        }

        if (card != null) cardCanvas ??= ShowCard(card);
        cardView?.Follow();
    }

    /// <summary>
    /// Building the canvas also sets cardView, which FollowCard uses straight afterwards.
    /// </summary>
    private SceneObject ShowCard(AdCard card) => Show(int.MaxValue - 1, () => (cardView = new AdCardView(card)).Root);
}
