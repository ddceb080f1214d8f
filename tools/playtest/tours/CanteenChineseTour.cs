/*
 * Walks the canteen again in Chinese, naming its shots zh-canteen to keep them apart.
 */
namespace Brickyard.Playtest;

/// <summary>The same walk in Chinese.</summary>
public sealed class CanteenChineseTour : CanteenTour
{
    protected override string Prefix => "zh-canteen";

    public override DriverOptions Adjust(DriverOptions options) => options with { Settings = """{"language":"Chinese"}""" };
}
