/*
 * Follows a repair prop on the screen with a bobbing marker. LuosiPoint broadcasts home_LuosiUI to
 * show it over a new prop and to hide it once the prop is gone; in between, OnFrame moves it while
 * the target lives. A press climbs from the prop to its LuosiPoint, which opens the window.
 */
namespace Brickyard;

/// <summary>The bobbing marker over a broken thing at the repair point; pressing it opens the repair window.</summary>
public sealed class NingluosiUI : Component
{
    public RectNode m_rect = null!;
    public RectNode m_parent = null!;
    public SceneObject view = null!;
    public Button button = null!;

    private const float ScaleSeconds = 0.3f;

    /// <summary>Pixels above the target's point on the screen.</summary>
    private const float Lift = 180;

    /// <summary>The bob, in pixels and pixels per second.</summary>
    private const float BobHeight = 22;

    /// <summary>
    /// One way over 22 pixels takes 1.1 seconds, so a full bob takes 2.2 and the marker stays 180
    /// to 202 pixels above the point.
    /// </summary>
    private const float BobSpeed = 20;

    private Transform? m_target;
    private float offect;
    private float t;

    /// <summary>The prop followed, while the marker shows.</summary>
    public Transform? Target => m_target;

    protected override void OnCreated()
    {
        EventCenter.AddListener<bool, Transform>(EGameEvent.home_LuosiUI, OnReceive);
        button.Clicked.Add(OnPress);
    }

    protected override void OnDestroyed()
    {
        EventCenter.RemoveListener<bool, Transform>(EGameEvent.home_LuosiUI, OnReceive);
        button.Clicked.Remove(OnPress);
    }

    public void OnReceive(bool show, Transform target)
    {
        if (show) Show(target);
        else Hide();
    }

    public void Show(Transform target)
    {
        m_target = target;
        // A shrink left over from Hide would work against the growth and switch the view off at
        // its end.
        view.Transform.KillTweens();
        view.Transform.LocalScale = Vector3.Zero;
        view.SetActive(true);
        view.Transform.TweenScale(1, ScaleSeconds);
        UpdatePos();
    }

    public void Hide()
    {
        // Without a target the marker stays where it is while it shrinks, and the view goes
        // inactive only after that.
        m_target = null;
        view.Transform.TweenScale(0, ScaleSeconds).OnComplete(() =>
        {
            view.Transform.KillTweens();
            view.SetActive(false);
        });
    }

    public void UpdatePos()
    {
        // With no place on the screen, the marker and its bob both pause.
        if (m_target == null || FloatingTag.PlaceOf(m_target.Position, m_parent) is not { } place) return;
        m_rect.AnchoredPosition = place + new Vector2(0, offect + Lift);
        t += Clock.Delta * BobSpeed;
        offect = Maths.PingPong(t, BobHeight);
    }

    protected override void OnFrame()
    {
        if (!m_target.IsAlive()) m_target = null;
        else UpdatePos();
    }

    private void OnPress()
    {
        if (m_target.IsAlive()) m_target.GetInParent<LuosiPoint>()?.OnClick();
    }
}
