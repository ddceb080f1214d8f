/*
 * Polls the player's gold instead of listening for changes: once on creation and then on every
 * twentieth frame, so the number shown can lag by that much.
 */
namespace Brickyard;

/// <summary>The workshop's gold counter.</summary>
public sealed class ToolBuildTopBar : Component
{
    public Text goldNum = null!;

    private const int RefreshFrames = 20;

    protected override void OnCreated() => ShowGold();

    protected override void OnFrame()
    {
        if (Clock.FrameCount % RefreshFrames == 0) ShowGold();
    }

    private void ShowGold() => goldNum.Value = NumUtils.SimpleToNormalValue(GameData.Instance.MainUserData.GetGold());
}
