namespace Brickyard.Engine;

/// <summary>A texture with depth that a camera draws into.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height)
{
    public bool IsReleased { get; private set; }

    /// <summary>Lets the renderer free it now instead of when it is collected.</summary>
    public void Release() => IsReleased = true;
}
