namespace Brickyard.Playtest;

/// <summary>The jelly race in Chinese: the start, a run, the finish and the next level.</summary>
public sealed class JellyChineseTour : IGalleryTour
{
    public DriverOptions Adjust(DriverOptions options) => options with { Settings = """{"language":"Chinese"}""" };

    public void Walk(Driver game, Action<string> shot) => new JellyTour().Walk(game, shot);
}
