namespace Brickyard.Content.Fit;

/// <summary>The pictures of the fit game's skins, rendered from their figures.</summary>
public sealed class FitPictures : IPicturePack
{
    private const int Size = 240;

    public IEnumerable<ModelPicture> Pictures() =>
        FitSkins.All.Select((_, i) => new ModelPicture(FitSkins.IconSprite(i + 1), Size, Size, () => FitSkins.Preview(i + 1))
        {
            Yaw = ModelPicture.FigureYaw, Outline = 5,
        });
}
