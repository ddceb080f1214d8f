namespace Brickyard.Playtest;

/// <summary>The moments of a jelly race in Chinese: a wall struck, the pause, high speed and a fall.</summary>
public sealed class JellyWalkChineseTour : IGalleryTour
{
    public DriverOptions Adjust(DriverOptions options) => options with { Settings = """{"language":"Chinese"}""" };

    public void Walk(Driver game, Action<string> shot) => new JellyWalkTour().Walk(game, shot);
}
