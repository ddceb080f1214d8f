namespace Brickyard.Engine;

/// <summary>What the renderer lends to an <see cref="ImageEffect"/>.</summary>
public interface IImagePasses
{
    /// <summary>A temporary texture, filtered bilinearly, that holds anything.</summary>
    RenderTexture Borrow(int width, int height);

    void GiveBack(RenderTexture texture);

    /// <summary>Replaces the destination by the source, stretched to fit and run through a pass of the material's shader.</summary>
    void Draw(Texture source, RenderTexture destination, Material? material = null, int pass = 0);
}
