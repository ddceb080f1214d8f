/*
 * Shows a tag when a box broadcasts home_ObsNumShow with its transform and formatted gold, then
 * keeps it 130 above the box. Show stores the target and OnFrame follows it until it is destroyed
 * or inactive. A later broadcast simply replaces the target and the text.
 */
namespace Brickyard;

/// <summary>The price tag over a box of gold.</summary>
public sealed class ObsNumView : Component
{
    private const float Lift = 130;

    public RectNode m_rect = null!;
    public RectNode m_parent = null!;
    public SceneObject view = null!;
    public Text text = null!;
    public SceneObject freeText = null!;
    public SceneObject adlogo = null!;

    private Transform? m_target;
    private bool show;

    public void AddListening() => EventCenter.AddListener<Transform, string>(EGameEvent.home_ObsNumShow, Show);

    public void RemoveListening() => EventCenter.RemoveListener<Transform, string>(EGameEvent.home_ObsNumShow, Show);

    public void Show(Transform box, string gold)
    {
        (show, m_target) = (true, box);
        text.Value = gold;
        FloatingTag.Follow(m_rect, m_parent, box, Lift);
        FloatingTag.PopIn(view);
        adlogo.SetActive(!ObsAdObj.IsFree);
        freeText.SetActive(ObsAdObj.IsFree);
    }

    protected override void OnFrame()
    {
        if (!show) return;
        if (m_target.IsAlive() && m_target.SceneObject.ActiveSelf)
        {
            FloatingTag.Follow(m_rect, m_parent, m_target, Lift);
            return;
        }

        // Runs once per box, since show is cleared next; a box that no longer exists gets no
        // shrink animation.
        if (m_target.IsAlive()) FloatingTag.ShrinkAway(view);
        (show, m_target) = (false, null);
    }
}
