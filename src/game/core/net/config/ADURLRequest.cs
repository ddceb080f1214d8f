using System.Globalization;

namespace Brickyard;

/// <summary>Builds the address of the request for the server's switches.</summary>
public class ADURLRequest(string _name, string _version)
{
    public string url = Settings.Current.ConfigServer + BMSCenter.ConfigPath + "?app_name={0}&version={1}";
    public string appName = _name;
    public string version = _version;

    public string ToURLString() =>
        string.Format(CultureInfo.InvariantCulture, url, Uri.EscapeDataString(appName), Uri.EscapeDataString(version));
}
