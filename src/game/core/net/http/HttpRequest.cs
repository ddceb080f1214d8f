using System.Globalization;

namespace Brickyard;

/// <summary>One request of <see cref="HttpRequestManager"/>, from sending to its single report.</summary>
public class HttpRequest(string url, uint id)
{
    /// <summary>In seconds of scaled time.</summary>
    public const float MAX_WAITING_HTTP_REQUEST_TIME = 20;
    public const string TIME_OUT = "TIME_OUT";

    private const char PARAM_BEGIN = '?';
    private const char PARAM_KV_SPLIT = '=';
    private const char PARAM_PAIR_SPLIT = '&';

    private HttpTransfer? transfer;
    private IHttpRequest? mHttpRequest;
    private float mRequestElapsedTime;

    public delegate void HttpRequestResult(EHttpResultType result, HttpRequest request);

    public uint pId => id;

    /// <summary>Without the query.</summary>
    public string pUrl => url;

    /// <summary>Seconds of scaled time waited so far, to be held against <see cref="MAX_WAITING_HTTP_REQUEST_TIME"/>.</summary>
    public float pElapsedTime => mRequestElapsedTime;

    public bool pIsError { get; private set; }

    /// <summary>True only after a success.</summary>
    public bool pIsDone { get; private set; }

    public string pErrorString { get; private set; } = "";

    public string pResultText { get; private set; } = "";

    public HttpRequestResult? pHttpRequestResult { get; private set; }

    /// <summary>The caller's own flag; it changes nothing here.</summary>
    public bool pNeedBlock { get; set; }

    public void SetListiner(HttpRequestResult? callback) => pHttpRequestResult = callback;

    public void SetOnHttpRequestDone(IHttpRequest owner) => mHttpRequest = owner;

    /// <summary>Without a dictionary nothing is sent and nothing is ever reported; an empty one asks for the bare address.</summary>
    public void GetFromUrl(Dictionary<string, object>? param)
    {
        if (param is null)
        {
            Log.Error("Missing Param");
            return;
        }
        var pairs = Fields(param).Select(pair => Uri.EscapeDataString(pair.Key) + PARAM_KV_SPLIT + Uri.EscapeDataString(pair.Value));
        transfer = Http.Get(param.Count == 0 ? url : url + PARAM_BEGIN + string.Join(PARAM_PAIR_SPLIT, pairs));
    }

    public void PostToUrl(Dictionary<string, object> param) => transfer = Http.PostForm(url, Fields(param));

    public void Update(float deltaTime)
    {
        if (transfer is null || pIsDone) return;
        if (!CheckRequestDone())
        {
            mRequestElapsedTime += deltaTime;
            return;
        }
        pIsError = pErrorString != "";
        pIsDone = !pIsError;
        mHttpRequest?.OnHttpRequestDone(pIsError ? EHttpResultType.Fail : EHttpResultType.Success, this);
    }

    /// <summary>A transfer that has finished counts before the time-out does.</summary>
    public bool CheckRequestDone()
    {
        if (transfer is { IsDone: true }) pErrorString = transfer.Error ?? "";
        else if (mRequestElapsedTime >= MAX_WAITING_HTTP_REQUEST_TIME) pErrorString = TIME_OUT;
        else return false;
        return true;
    }

    public void SetFinish()
    {
        if (transfer is null) return;
        (pErrorString, pResultText) = ("", transfer.Text);
        pHttpRequestResult?.Invoke(EHttpResultType.Success, this);
    }

    public void SetError()
    {
        if (transfer is null) return;
        pResultText = "";
        pHttpRequestResult?.Invoke(EHttpResultType.Fail, this);
    }

    /// <summary>Closes a transfer that is still open.</summary>
    internal void Abandon() => transfer?.Abort();

    private static IEnumerable<KeyValuePair<string, string>> Fields(Dictionary<string, object> param) =>
        param.Select(pair => KeyValuePair.Create(pair.Key, Convert.ToString(pair.Value, CultureInfo.InvariantCulture) ?? ""));
}
