namespace Brickyard.Lorvek;

/// <summary>The address of the food game's request for its switches: the host's own request, asked once more.</summary>
public sealed class ADURLRequest(string appName, string version) : Brickyard.ADURLRequest(appName, version)
{
    /// <summary>The host's own request waits this long too.</summary>
    public const float TimeoutSeconds = 20;
}
