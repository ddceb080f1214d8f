namespace Brickyard.Playtest;

/// <summary>The jump ball's walk in Chinese.</summary>
public sealed class JumpBallChineseTour : JumpBallTour
{
    protected override string Prefix => "zh-jump";

    public override DriverOptions Adjust(DriverOptions options) => options with { Settings = """{"language":"Chinese"}""" };
}
