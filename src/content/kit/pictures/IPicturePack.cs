namespace Brickyard.Content;

/// <summary>The pictures of one area that are rendered from its models. The bake finds every class that implements this.</summary>
public interface IPicturePack
{
    IEnumerable<ModelPicture> Pictures();
}
