namespace Brickyard.Engine;

/// <summary>Beside a camera: reworks its picture each time that it has drawn. A camera takes one.</summary>
public abstract class ImageEffect : Component
{
    /// <summary>The destination starts as a copy of the source, so an effect that is switched off need do nothing.</summary>
    public abstract void Apply(IImagePasses passes, RenderTexture source, RenderTexture destination);
}
