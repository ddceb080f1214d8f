/*
 * Brings one screw point from hidden to ready for driving. Reveal shows the part and either goes
 * straight to PlaceScrew or lets LinJianMove fly the part in over several frames first. PlaceScrew
 * sets the screw and the raised screwdriver, and LuoSiDaoMove lowers the tool and then sets
 * IsStart, without which StartNingLuoSi ignores the pointer. The flags IsLinJianPos and
 * LuoSiDaoMovebool keep each per-frame step idle until its turn.
 */
namespace Brickyard.Screw;

// A part shows, flies to its place, and gets its screw; the screwdriver glides down onto the screw.
public sealed partial class NingLuoSi
{
    private const float FlightArrival = 0.01f;
    private const float GlideArrival = 0.005f;
    private const float GlideSpeedFactor = 2;

    /// <summary>World units along the point's axis, from the hole.</summary>
    private const float ScrewHeight = 0.12f;

    private const float ScrewdriverHeight = 0.3f;
    private const float ScrewdriverRest = 0.03f;
    private const float ScrewdriverLift = 0.07f;
    private const float ScrewdriverScale = 0.5f;

    private SceneObject? LinJianItem;
    private SceneObject? LinJianPos;
    private SceneObject? DingZi;
    private SceneObject? LuoSiDao;
    private SceneObject? TeXiao;
    /// <summary>
    /// Local position at which Depth reads 0; the glide's target below is in world space instead.
    /// </summary>
    private Vector3 LuoSiDaoPos_0;
    private Vector3 luosidaopos_0;

    private bool IsLinJianPos;
    private bool flightStarted;
    private bool LuoSiDaoMovebool;

    /// <summary>The screw being driven, once it is there.</summary>
    public SceneObject? Screw => DingZi;

    /// <summary>The screwdriver, once it is there.</summary>
    public SceneObject? Screwdriver => LuoSiDao;

    /// <summary>Shows what comes before the point's part, then the part itself: in place, or flying in.</summary>
    private void Reveal(SceneObject current)
    {
        current.SetActive(true);
        LinJianItem = current;
        LinJianPos = current.Transform.Parent!.SceneObject;
        foreach (SceneObject node in enabledlist)
        {
            // Parents precede children in this list, so stopping at the parent's name leaves its
            // flag untouched for the check below.
            if (node.Name == current.Name || node.Name == LinJianPos.Name) break;
            if (!node.ActiveSelf) node.SetActive(true);
        }

        // The parent is already showing when an earlier point revealed it or HideParts left it on,
        // so nothing flies.
        if (LinJianPos.ActiveSelf)
        {
            PlaceScrew();
            return;
        }

        LinJianPos.SetActive(true);
        (IsLinJianPos, flightStarted) = (true, false);
    }

    private void LinJianMove()
    {
        if (!IsLinJianPos || LinJianPos == null) return;
        Transform part = LinJianPos.Transform;
        // The first step only sets the starting offset; local zero is the place the part flies to.
        if (!flightStarted)
        {
            part.LocalPosition = LinJianDirection;
            flightStarted = true;
            return;
        }

        part.LocalPosition = Maths.MoveTowards(part.LocalPosition, Vector3.Zero, LinJianSpeed * Clock.Delta);
        if (part.LocalPosition.Length() >= FlightArrival) return;
        part.LocalPosition = Vector3.Zero;
        IsLinJianPos = false;
        PlaceScrew();
    }

    private void PlaceScrew()
    {
        if (LinJianItem == null || LinJianPos == null) return;
        Transform item = LinJianItem.Transform;
        if (Assets.Load<SceneObject>(ScrewAddress) is { } screw)
        {
            DingZi = Template.Instantiate(screw, LinJianPos.Transform);
            DingZi.Transform.LocalEulerAngles = item.LocalEulerAngles;
            DingZi.Transform.LocalPosition = item.LocalPosition;
            DingZi.Transform.MoveAlongOwnAxes(new Vector3(0, ScrewHeight, 0));
            DingZi.Transform.Rotation = item.Rotation;
        }

        Transform? holder = LinJianPos.Transform.Parent;
        // One screwdriver serves successive points, so it is scaled only when made.
        if (LuoSiDao == null && Assets.Load<SceneObject>(ScrewdriverAddress) is { } driver)
        {
            LuoSiDao = Template.Instantiate(driver, holder);
            LuoSiDao.Transform.LocalScale *= ScrewdriverScale;
        }

        if (LuoSiDao == null) return;
        Transform tool = LuoSiDao.Transform;
        tool.LocalEulerAngles = item.LocalEulerAngles;
        tool.LocalPosition = item.LocalPosition;
        tool.MoveAlongOwnAxes(new Vector3(0, ScrewdriverHeight, 0));
        tool.Rotation = item.Rotation;
        // Order matters: depth zero is taken at 0.3, the glide's target at 0.33 and its start at
        // 0.4. The first frame of a hold lowers the tool by the same 0.03, so depth counts from
        // about 0.
        LuoSiDaoPos_0 = tool.LocalPosition;
        tool.MoveAlongOwnAxes(new Vector3(0, ScrewdriverRest, 0));
        luosidaopos_0 = tool.Position;
        tool.MoveAlongOwnAxes(new Vector3(0, ScrewdriverLift, 0));
        LuoSiDaoMovebool = true;
    }

    private void LuoSiDaoMove()
    {
        if (!LuoSiDaoMovebool || LuoSiDao == null) return;
        Transform tool = LuoSiDao.Transform;
        // Each frame covers a share of the remaining way, 0.08 at 0.02 s and CameraSpeed 2, so the
        // tool only nears its target and a small distance must count as arrival.
        tool.Position = Maths.Lerp(tool.Position, luosidaopos_0, Clock.Delta * CameraSpeed * GlideSpeedFactor);
        if (Vector3.Distance(tool.Position, luosidaopos_0) >= GlideArrival) return;
        LuoSiDaoMovebool = false;
        IsStart = true;
    }
}
