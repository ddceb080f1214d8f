namespace Brickyard.Engine;

/// <summary>The letter and digit keys, which only developer tools read.</summary>
public static class Keyboard
{
    private static string sinceFrame = "";
    private static string pressed = "";

    /// <summary>True for one frame. Letters are given in upper case.</summary>
    public static bool WasPressed(char key) => pressed.Contains(key);

    /// <summary>For the host.</summary>
    public static void Feed(char key) => sinceFrame += char.ToUpperInvariant(key);

    internal static void BeginFrame() => (pressed, sinceFrame) = (sinceFrame, "");
}
