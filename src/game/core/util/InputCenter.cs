namespace Brickyard;

/// <summary>Where the finger is on the building game's canvas.</summary>
public static class InputCenter
{
    public static RectNode? mainCanvas { get; set; }

    /// <summary>Kept for callers; the canvas itself knows which camera draws it.</summary>
    public static Camera? canvasCamera { get; set; }

    public static bool HaveTouch => Pointer.IsHeld;

    /// <summary>In the canvas's own space. Without a touch, the screen's origin.</summary>
    public static Vector3 TouchPos => mainCanvas?.ScreenToLocal(HaveTouch ? Pointer.Position : Vector2.Zero).WithZ(0) ?? Vector3.Zero;
}
