/*
 * Repeats MapTour's walk under Chinese settings, with a prefix that keeps its pictures apart.
 */
namespace Brickyard.Playtest;

/// <summary>The world map in Chinese.</summary>
public sealed class MapChineseTour : MapTour
{
    protected override string Prefix => "zh-map";

    public override DriverOptions Adjust(DriverOptions options) => options with { Settings = """{"language":"Chinese"}""" };
}
