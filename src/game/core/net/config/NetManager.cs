using System.Globalization;

namespace Brickyard;

/// <summary>Asks the configuration server for the time.</summary>
public class NetManager : NoMonoSingleton<NetManager>
{
    public const string TimePath = "/common/common/time";

    private Action<bool>? whenAnswered;
    private float answeredAt;
    private uint timeRequest;

    /// <summary>Unix seconds at the server's answer; null while there has been none.</summary>
    public string? NET_TIME_DATE { get; internal set; }

    /// <summary>Real seconds since <see cref="NET_TIME_DATE"/> was true.</summary>
    public float SecondsSinceServerTime => Clock.RealTime - answeredAt;

    /// <summary>The request for the time while it waits for its answer; otherwise null.</summary>
    public HttpRequest? TimeRequest => HttpRequestManager.Instance.GetRequest(timeRequest);

    /// <summary>The callback is told true after a failure too: the game starts without a network, on the device's clock.</summary>
    public void GetServerTime(Action<bool>? action)
    {
        whenAnswered = action;
        timeRequest = HttpRequestManager.Instance.CreateGetRequest(
            Settings.Current.ConfigServer + TimePath, [], Result_ServerTime, needBlock: false);
    }

    private void Result_ServerTime(EHttpResultType result, HttpRequest request)
    {
        if (result == EHttpResultType.Success && RecordJson.TryRead<BMS_ServerTime>(request.pResultText) is { code: 0, data: { } data })
        {
            NET_TIME_DATE = data.time.ToString(CultureInfo.InvariantCulture);
            answeredAt = Clock.RealTime;
        }
        whenAnswered?.Invoke(true);
    }
}
