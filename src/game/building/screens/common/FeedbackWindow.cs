/*
 * Plays the pop-up move at each opening, then ties two buttons to community addresses that open
 * through Utils.
 */
namespace Brickyard;

/// <summary>Links to the players' community pages, opened in the browser.</summary>
public sealed class FeedbackWindow : UIWindow
{
    public RectNode FeedbackBg = null!;
    public Image FeedbackMask = null!;
    public Button FBGroup = null!;
    public Button Discord = null!;

    private readonly Wiring wiring = new();

    protected override void OnOpen(object? arg)
    {
        UIUtils.PopupUpButtomToCenter(FeedbackBg, FeedbackMask);
        // Handlers from an earlier opening go first; otherwise one press would open the page
        // twice.
        wiring.Undo();
        wiring.OnPress(FBGroup, () => Utils.OpenUrl(Utils.ZorbethFB));
        wiring.OnPress(Discord, () => Utils.OpenUrl(Utils.ZorbethDC));
    }
}
