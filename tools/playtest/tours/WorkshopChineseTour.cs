/*
 * Repeats WorkshopTour's walk under Chinese settings, with a prefix that keeps its pictures apart.
 */
namespace Brickyard.Playtest;

/// <summary>The same walk in Chinese.</summary>
public sealed class WorkshopChineseTour : WorkshopTour
{
    protected override string Prefix => "zh-workshop";

    public override DriverOptions Adjust(DriverOptions options) => options with { Settings = """{"language":"Chinese"}""" };
}
