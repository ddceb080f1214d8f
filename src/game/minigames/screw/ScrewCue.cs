namespace Brickyard.Screw;

/// <summary>
/// Teaches the hold at the screw itself: a ring around the screw fills as the screw goes down; once it sits right the ring turns
/// green, glows and pulses, "Let go!" stands over it, and the ring runs down with the time that is left before it goes too far.
/// </summary>
/// <remarks>It takes no presses, so that a press on the screw still reaches the play.</remarks>
public sealed class ScrewCue : Component
{
    public NingLuoSi play = null!;

    /// <summary>Follows the screw on the screen; everything else is inside it.</summary>
    public RectNode view = null!;

    public Image fill = null!;
    public SceneObject glow = null!;
    public SceneObject letGo = null!;

    public Color driving = Color.White;
    public Color sitsRight = Color.Green;

    /// <summary>How much it swells and at what pace, while the screw sits right.</summary>
    private const float PulseGrowth = 0.12f;

    private const float PulsePerSecond = 3;

    private float pulse;

    /// <summary>Whether the cue says "let go" now.</summary>
    public bool SaysLetGo => view.SceneObject.ActiveSelf && letGo.ActiveSelf;

    protected override void OnLateFrame()
    {
        bool shown = play.CanScrew && play.Screw is { } screw && play.Ended == 0 && OnScreen(screw.Transform.Position) is { } place
            && Place(place);
        if (view.SceneObject.ActiveSelf != shown) view.SceneObject.SetActive(shown);
        if (!shown) return;

        bool now = play.SitsRight;
        if (glow.ActiveSelf != now) glow.SetActive(now);
        if (letGo.ActiveSelf != now) letGo.SetActive(now);
        fill.Color = now ? sitsRight : driving;
        fill.FillAmount = now ? play.HoldLeft : play.IsDriving ? play.Depth / play.MeiNingHao : 0;
        pulse = now ? pulse + Clock.Delta * PulsePerSecond : 0;
        view.Transform.LocalScale = Vector3.One * (1 + PulseGrowth * MathF.Abs(MathF.Sin(pulse * MathF.PI)));
    }

    private Vector2? OnScreen(Vector3 point) => play.Lens.WorldToScreen(point) is { Z: > 0 } seen ? seen.XY : null;

    private bool Place(Vector2 screen)
    {
        if (view.Transform.Parent?.Get<RectNode>() is not { } parent) return false;
        view.AnchoredPosition = parent.ScreenToLocal(screen);
        return true;
    }
}
