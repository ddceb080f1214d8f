using Brickyard.Content;

namespace Brickyard.Playtest;

/// <summary>How a driven run starts. The same options and the same commands give the same run.</summary>
public sealed record DriverOptions
{
    /// <summary>Null keeps the saves in memory.</summary>
    public string? DataFolder { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>The local time at the start. It advances with the frames.</summary>
    public DateTime Now { get; init; } = new(2025, 6, 2, 9, 0, 0);

    /// <summary>A JSON object of settings that replace those beside the program.</summary>
    public string Settings { get; init; } = "{}";

    /// <summary>The body that the configuration server answers with; null for no server.</summary>
    public string? ServerConfig { get; init; }

    public AdMode Ads { get; init; }

    /// <summary>Opens a window, which screenshots need.</summary>
    public bool Window { get; init; }

    public string FirstScene { get; init; } = GameContent.FirstScene;
}
