namespace Brickyard;

/// <summary>Keeps a texture with an object.</summary>
public sealed class SaveTexture : Component
{
    public Texture? texture;
}
