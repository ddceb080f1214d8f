namespace Brickyard;

/// <summary>A free camera for developers: drag low on the screen to pan, high to turn. The wheel stands in for a pinch.</summary>
public class CameraMove : Component
{
    private const float PanPerPixel = 0.01f;
    private const float DegreesPerPixel = 0.1f;

    /// <summary>Turned and moved forward.</summary>
    public SceneObject model = null!;

    /// <summary>Panned.</summary>
    public SceneObject camera = null!;

    protected override void OnFrame()
    {
        model.Transform.MoveAlongOwnAxes(Vector3.Forward * Pointer.Wheel);
        if (!Pointer.IsHeld) return;
        if (Pointer.Position.Y < Screen.Height / 2)
        {
            camera.Transform.MoveAlongOwnAxes((Pointer.Delta * PanPerPixel).WithZ(0));
            return;
        }
        model.Transform.TurnInWorld(Vector3.Down * Pointer.Delta.X * DegreesPerPixel);
        model.Transform.TurnInWorld(Vector3.Right * Pointer.Delta.Y * DegreesPerPixel);
    }
}
