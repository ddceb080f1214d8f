namespace Brickyard.Engine;

/// <summary>What a handler is told about the pointer, in screen pixels. The engine reuses it: copy what must be kept.</summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; set; }

    /// <summary>The move since the last frame.</summary>
    public Vector2 Delta { get; set; }

    public Vector2 PressPosition { get; set; }

    /// <summary>Notches turned; positive is away from the player.</summary>
    public float Wheel { get; set; }

    /// <summary>The object of the topmost graphic under the pointer.</summary>
    public SceneObject? Hit { get; set; }

    /// <summary>The object that took the press.</summary>
    public SceneObject? Pressed { get; set; }

    public bool IsDragging { get; set; }
}
