namespace Brickyard;

/// <summary>The close button of the companion library.</summary>
public static class VantoUtils
{
    public static void ShowVantoCloseButton() => Platform.Call("ShowVantoCloseButton");
}
