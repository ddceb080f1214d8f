namespace Brickyard.Playtest;

/// <summary>The jelly race's lottery, skin shop, sign-in and fail, in Chinese.</summary>
public sealed class JellyShopChineseTour : IGalleryTour
{
    public DriverOptions Adjust(DriverOptions options) => options with { Settings = """{"language":"Chinese"}""" };

    public void Walk(Driver game, Action<string> shot) => new JellyShopTour().Walk(game, shot);
}
