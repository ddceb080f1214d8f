/*
 * Repeats WindowsTour's walk under Chinese settings, with a prefix that keeps its pictures apart.
 */
namespace Brickyard.Playtest;

/// <summary>The same windows in Chinese.</summary>
public sealed class WindowsChineseTour : WindowsTour
{
    protected override string Prefix => "zh-windows";

    public override DriverOptions Adjust(DriverOptions options) => options with { Settings = """{"language":"Chinese"}""" };
}
