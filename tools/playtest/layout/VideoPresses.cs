using Brickyard.Building;
using Brickyard.Content;

namespace Brickyard.Playtest;

/// <summary>
/// Watches the presses that ask for a rewarded video and finds each whose button showed no video icon when the press began: a
/// button that costs a video says so before it is pressed, and a card that changes under the finger does not count as having said so.
/// </summary>
public sealed class VideoPresses : IDisposable
{
    public const string Kind = "no-video-icon";

    private static readonly string VideoIcon = Address.LastPart(Icons.Video);

    private readonly List<LayoutFinding> found = [];
    // Whether each button showed the icon as its last press began: a request may come a while after the click, and after other presses.
    private readonly Dictionary<SceneObject, bool> began = [];

    public VideoPresses()
    {
        AdManager.VideoRequested += Asked;
        UiEvents.PressBegan += Began;
    }

    /// <summary>The screen that the presses from now on are made on, for the findings' lines.</summary>
    public string Shot { get; set; } = "start";

    public IReadOnlyList<LayoutFinding> Found => found;

    public void Dispose()
    {
        AdManager.VideoRequested -= Asked;
        UiEvents.PressBegan -= Began;
    }

    /// <summary>Whether an icon of a video is drawn on the button or on what it holds, where it can be seen.</summary>
    public static bool ShowsVideoIcon(SceneObject button) =>
        LayoutSurvey.IsAnyDrawn(
            graphic => graphic is Image { Sprite.Name: var name } && name == VideoIcon && graphic.Transform.IsUnder(button.Transform));

    // As the screen stood when the press came, before any handler has heard of it.
    private void Began(PointerEvent pointer)
    {
        if (UiEvents.HandlerOf<IClickHandler>(pointer.Hit) is { } button) began[button] = ShowsVideoIcon(button);
    }

    // A request that no press led to, such as a reward for a level or a game's own timer, is not a button's.
    private void Asked(int placement)
    {
        if (AdManager.PressingButton is not { } button || !began.TryGetValue(button, out bool showedIcon) || showedIcon) return;
        found.Add(new LayoutFinding(Shot, Kind, button.Path, button.HasRect ? button.RectNode.ScreenRect : default));
    }
}
