namespace Brickyard.Playtest;

/// <summary>The hub's walk in Chinese.</summary>
public sealed class HubChineseTour : HubTour
{
    public override DriverOptions Adjust(DriverOptions options) => options with { Settings = """{"language":"Chinese"}""" };
}
