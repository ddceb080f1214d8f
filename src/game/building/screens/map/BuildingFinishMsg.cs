/*
 * Shows a banner for the user's building, taken from the MapCtr it is opened with. OnOpen picks
 * one of three forms by building ID, ResourcesImage sets the plate's name, colour and text
 * position, and a chain of tweens slides the banner in, holds it and closes the window. OnClose
 * switches off what OnOpen switched on, so each opening starts from a hidden banner.
 */
using System.Globalization;

namespace Brickyard;

/// <summary>The banner of a finished building: how far its world is done, or that the next world opens.</summary>
public sealed class BuildingFinishMsg : UIWindow
{
    private const float ShownY = -240;
    private const float SlideSeconds = 0.6f;
    private const float StaySeconds = 3;

    /// <summary>The last building of the first world, and the one before it.</summary>
    private const int LastOfFirstWorld = 7, BeforeLastOfFirstWorld = 6;

    private static readonly Vector3 TextAt = new(-104, 80, 0);
    private static readonly Vector3 OpenTextAt = new(-46, 80, 0);

    public RectNode pos = null!;
    public SceneObject TopTips = null!;

    private UserData? m_user;
    private MapCtr? m_mapctr;

    public static string MapkeyNegation(string name) => WorldLook.MapkeyNegation(name);

    public void ResourcesImage(string name, bool other, bool open)
    {
        (Color color, Vector3 at) = (WorldLook.Green, TextAt);
        // The other world's plate is always blue here; the text moves right from -104 to -46 only
        // when the Open part is shown with it.
        if (other) (name, color, at) = (MapkeyNegation(name), WorldLook.Blue, open ? OpenTextAt : TextAt);
        TopTips.SetActive(true);
        WorldLook.Apply(TopTips, name, color);
        TopTips.Transform.Child("text").LocalPosition = at;
    }

    protected override void OnOpen(object? arg)
    {
        MapCtr map = m_mapctr = (MapCtr)arg!;
        m_user = map.User;
        int building = map.GetUserAtRealBuildingID();
        List<int> world = map.MapBuildings[m_user.AtWorld];
        // A building that is not in the list gives -1, raised to 0. The third of five has k = 2
        // and reads "3/5".
        int k = Math.Max(0, world.IndexOf(building));
        string name = map.WorldsConfig[m_user.AtWorld].Name;
        TMPLocalize schedule = TopTips.Transform.Child<TMPLocalize>("schedule");
        switch (building)
        {
            case LastOfFirstWorld:
                schedule.ShowWithKey("TopTip.NewOpen");
                schedule.SceneObject.SetActive(true);
                ResourcesImage(name, other: true, open: false);
                break;
            case BeforeLastOfFirstWorld:
                schedule.ShowWithKey("progress {0}", "1/2");
                TopTips.Transform.Child("Open").SceneObject.SetActive(true);
                ResourcesImage(name, other: true, open: true);
                break;
            default:
                schedule.ShowWithKey("progress {0}", string.Create(CultureInfo.InvariantCulture, $"{k + 1}/{world.Count}"));
                schedule.SceneObject.SetActive(true);
                ResourcesImage(name, other: false, open: false);
                break;
        }

        pos.KillTweens();
        // Takes 0.6 s down, 3 s of rest and 0.6 s back up, so the window closes itself after about
        // 4.2 s.
        pos.Transform.TweenLocalPosition(Axis.Y, ShownY, SlideSeconds).OnComplete(() =>
            pos.Transform.TweenLocalPosition(Axis.Y, 0, SlideSeconds).Delayed(StaySeconds).OnComplete(() => Close()));
    }

    protected override void OnClose(object? arg)
    {
        TopTips.SetActive(false);
        // OnOpen only switches parts on, so without this the Open part of building 6 would still
        // show on the next banner.
        TopTips.Transform.Child("Open").SceneObject.SetActive(false);
        TopTips.Transform.Child("schedule").SceneObject.SetActive(false);
        (m_user, m_mapctr) = (null, null);
    }
}
