namespace Brickyard.Lorvek;

/// <summary>The address of the food game's request for its switches.</summary>
public sealed class ADURLRequest(string server, string appName, string version)
{
    /// <summary>The host's own request waits this long too.</summary>
    public const float TimeoutSeconds = 20;

    public string url { get; } = server + "/common/config/info?app_name={0}&version={1}";

    public string appName { get; } = appName;

    public string version { get; } = version;

    /// <summary>An empty server gives an empty address, which fails at once without a socket.</summary>
    public string ToURLString() =>
        server.Length == 0 ? "" : string.Format(System.Globalization.CultureInfo.InvariantCulture, url, Uri.EscapeDataString(appName), Uri.EscapeDataString(version));
}
