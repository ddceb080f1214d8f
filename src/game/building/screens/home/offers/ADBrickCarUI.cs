/*
 * Keeps a bubble above a moving truck. The show event hands over the truck's transform, which
 * OnFrame follows until the hide event clears it.
 */
namespace Brickyard;

/// <summary>The bubble over the brick truck while it waits to be tapped.</summary>
public sealed class ADBrickCarUI : Component
{
    private const float Lift = 180;

    public RectNode m_rect = null!;
    public RectNode m_parent = null!;
    public SceneObject view = null!;

    private readonly Wiring wiring = new();
    private Transform? m_target;

    public void AddListening()
    {
        wiring.On<Transform>(EGameEvent.home_BrickCarUIShow, Show);
        wiring.On(EGameEvent.home_BrickCarUIHide, Hide);
    }

    public void RemoveListening() => wiring.Undo();

    public void Show(Transform car)
    {
        m_target = car;
        FloatingTag.PopIn(view);
        // Places the bubble at once, not a frame late.
        OnFrame();
    }

    public void Hide()
    {
        // With no target the bubble shrinks where it stands.
        m_target = null;
        FloatingTag.ShrinkAway(view);
    }

    protected override void OnFrame()
    {
        if (m_target.IsAlive()) FloatingTag.Follow(m_rect, m_parent, m_target, Lift);
    }
}
