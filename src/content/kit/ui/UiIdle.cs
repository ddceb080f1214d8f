namespace Brickyard.Content;

/// <summary>Keeps a decoration turning, swinging or breathing in real time. Put it on a node that nothing else moves.</summary>
public sealed class UiIdle : Component
{
    public float degreesPerSecond;

    /// <summary>How far it moves from its place and back.</summary>
    public Vector2 swing;

    /// <summary>By what share it grows and shrinks back.</summary>
    public float growth;

    /// <summary>There and back.</summary>
    public float seconds = 1.6f;

    private Vector2 home;

    protected override void OnCreated() => home = RectNode.AnchoredPosition;

    protected override void OnFrame()
    {
        float away = 0.5f - 0.5f * MathF.Cos(Clock.RealTime * MathF.Tau / seconds);
        if (degreesPerSecond != 0) Transform.LocalEulerAngles = new Vector3(0, 0, Clock.RealTime * degreesPerSecond % 360);
        if (swing != Vector2.Zero) RectNode.AnchoredPosition = home + swing * away;
        if (growth != 0) Transform.LocalScale = new Vector3(1 + growth * away);
    }
}
