/*
 * Slides a banner down to -240 when opened with a MapCtr, showing the names of the user's world
 * and building. While open it listens to that map's OnBuildingChange, which closes it. OnClose
 * drops the subscription and puts the banner back at its start for the next slide.
 */
namespace Brickyard;

/// <summary>The banner over the review that names the world and the building. It goes when the building changes.</summary>
public sealed class BuildingDetailWindow : UIWindow
{
    private const float ShownY = -240;
    private const float SlideSeconds = 0.6f;

    public RectNode pos = null!;
    public SceneObject TopTips = null!;

    private MapCtr? m_map;

    public void CloseWindow() => Close();

    protected override void OnOpen(object? arg)
    {
        // Opening again without a close would otherwise leave the old map still calling
        // CloseWindow.
        if (m_map != null) m_map.OnBuildingChange -= CloseWindow;
        MapCtr map = m_map = (MapCtr)arg!;
        map.OnBuildingChange += CloseWindow;
        int world = map.User.AtWorld;
        string name = map.WorldsConfig[world].Name;
        WorldLook.Apply(TopTips, name, world == 1 ? WorldLook.Blue : WorldLook.Green, "MainlandName");
        TopTips.Transform.Child<TMPLocalize>("MapName").ShowWithKey(map.GetUserAtBConfigData().Name);
        pos.KillTweens();
        pos.Transform.TweenLocalPosition(Axis.Y, ShownY, SlideSeconds);
    }

    protected override void OnClose(object? arg)
    {
        pos.KillTweens();
        pos.Transform.LocalPosition = Vector3.Zero;
        if (m_map != null) m_map.OnBuildingChange -= CloseWindow;
        m_map = null;
    }
}
