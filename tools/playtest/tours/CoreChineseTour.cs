/*
 * Takes the CoreTour shots in Chinese, named zh-core.
 */
namespace Brickyard.Playtest;

/// <summary>The same in Chinese.</summary>
public sealed class CoreChineseTour : CoreTour
{
    protected override string Prefix => "zh-core";

    protected override string Language => "Chinese";
}
