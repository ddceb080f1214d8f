/*
 * Lays the pair out in OnLateFrame, but only when the words, the icon's visibility or the button's
 * width differ from arrangedFor. A new icon size alone does not trigger it.
 */
namespace Brickyard.Content;

/// <summary>Keeps a button's icon and text centred side by side as the text changes and either is shown or hidden.</summary>
public sealed class IconCaption : Component
{
    private const float Gap = 10;
    private const float SidePadding = 22;

    public RectNode icon = null!;
    public Text text = null!;

    private (string Words, bool HasIcon, float Width) arrangedFor;

    protected override void OnLateFrame()
    {
        var now = (Words: text.SceneObject.ActiveSelf ? text.Value : "", HasIcon: icon.SceneObject.ActiveSelf, RectNode.Rect.Width);
        if (now == arrangedFor) return;
        arrangedFor = now;

        float iconRoom = now.HasIcon ? icon.Size.X + (now.Words == "" ? 0 : Gap) : 0;
        float textWidth = now.Words == "" ? 0 : MathF.Min(text.PreferredWidth, now.Width - 2 * SidePadding - iconRoom);
        // With an 80 wide icon and 200 of text, iconRoom is 90 and left is -145, so the icon
        // centres at -105 and the text at 45.
        float left = -(iconRoom + textWidth) / 2;
        RectNode words = text.RectNode;
        icon.AnchoredPosition = words.AnchoredPosition with { X = left + icon.Size.X / 2 };
        words.Size = words.Size with { X = textWidth };
        words.AnchoredPosition = words.AnchoredPosition with { X = left + iconRoom + textWidth / 2 };
    }
}
