using System.Globalization;

namespace Brickyard;

/// <summary>
/// The line that tells the player what the start waits for and how long it will wait at most. The start asks the servers one
/// after the other, the content only once the time has answered, so a silent server can hold it for each wait in turn.
/// </summary>
public static class StartupWait
{
    /// <summary>A server that answers within this is not worth a word.</summary>
    public const float NoticedAfterSeconds = 1;

    public static readonly (string Chinese, string English) ServerTime = ("正在等待服务器时间", "Waiting for the server's time");
    public static readonly (string Chinese, string English) ContentServer = ("正在等待资源服务器", "Waiting for the content server");
    public static readonly (string Chinese, string English) Download = ("正在下载新资源", "Downloading new content");

    /// <summary>The whole seconds of a wait that are told, or -1 while it is too short to be told of.</summary>
    public static int Shown(float waited, float most) => waited < NoticedAfterSeconds ? -1 : (int)MathF.Min(waited, most);

    /// <summary>"Waiting for the server's time: 7 s of 20 s", in the channel's language; empty for a wait not told of.</summary>
    public static string Line((string Chinese, string English) what, int shownSeconds, float most)
    {
        if (shownSeconds < 0) return "";
        return Configs.ChannelConfig.LocalizeType == Channel.LocaliztionType.zhOnly
            ? string.Create(CultureInfo.InvariantCulture, $"{what.Chinese}：{shownSeconds} 秒 / {most:0} 秒")
            : string.Create(CultureInfo.InvariantCulture, $"{what.English}: {shownSeconds} s of {most:0} s");
    }
}
