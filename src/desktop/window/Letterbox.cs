namespace Brickyard.Desktop;

/// <summary>Where the portrait screen lies in a window, in the window's pixels from its top left.</summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    public static Letterbox In(int windowWidth, int windowHeight)
    {
        float scale = MathF.Min((float)windowWidth / Screen.Width, (float)windowHeight / Screen.Height);
        int width = Math.Max(1, Maths.RoundToInt(Screen.Width * scale)), height = Math.Max(1, Maths.RoundToInt(Screen.Height * scale));
        return new Letterbox((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>To screen pixels from the bottom left; a point on the bars falls outside the screen.</summary>
    public Vector2 ToScreen(Vector2 inWindow) => new Vector2((inWindow.X - X) / Width, 1 - (inWindow.Y - Y) / Height) * Screen.Size;
}
