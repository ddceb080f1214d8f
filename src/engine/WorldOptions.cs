namespace Brickyard.Engine;

/// <summary>All that a run takes from outside. The defaults touch nothing on the machine.</summary>
public sealed record WorldOptions
{
    public int Seed { get; init; } = 1;

    public TimeProvider Calendar { get; init; } = TimeProvider.System;

    public Settings Settings { get; init; } = new();

    /// <summary>Null keeps the saves in memory.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Null drops every platform call.</summary>
    public IPlatformServices? Platform { get; init; }

    /// <summary>Stands in for the network; null for the real one.</summary>
    public HttpMessageHandler? HttpHandler { get; init; }
}
