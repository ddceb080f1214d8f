namespace Brickyard.Engine;

/// <summary>Starts HTTP transfers that the game polls. An address that is empty or not http(s) fails without opening a socket.</summary>
public static class Http
{
    private const int LargestReply = 64 << 20;

    private static readonly List<HttpTransfer> Open = [];
    private static HttpMessageHandler? handler;
    private static HttpClient? client;

    private static HttpClient Client => client ??= new HttpClient(handler ?? new SocketsHttpHandler())
    {
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = LargestReply,
    };

    /// <param name="timeoutSeconds">Unscaled frame time.</param>
    public static HttpTransfer Get(string url, float timeoutSeconds = float.PositiveInfinity) => Send(HttpMethod.Get, url, null, timeoutSeconds);

    /// <summary>Posts the fields as "application/x-www-form-urlencoded".</summary>
    public static HttpTransfer PostForm(string url, IEnumerable<KeyValuePair<string, string>> fields, float timeoutSeconds = float.PositiveInfinity) =>
        Send(HttpMethod.Post, url, new FormUrlEncodedContent(fields), timeoutSeconds);

    /// <summary>
    /// Sends a GET and waits for its reply on the calling thread, at most <paramref name="timeoutSeconds"/> of real time.
    /// It blocks the frame, so it is only for what cannot wait for one.
    /// </summary>
    /// <returns>The first value of the reply's header; null when there is none, on any failure, and for an address that is not http(s).</returns>
    public static string? GetHeaderNow(string url, string header, float timeoutSeconds)
    {
        if (!IsWebAddress(url)) return null;
        using var cancellation = new CancellationTokenSource(TimeSpan.FromSeconds(timeoutSeconds));
        try
        {
            using HttpResponseMessage reply = Client.Send(new HttpRequestMessage(HttpMethod.Get, url), HttpCompletionOption.ResponseHeadersRead, cancellation.Token);
            return reply.Headers.TryGetValues(header, out IEnumerable<string>? values) ? values.FirstOrDefault() : null;
        }
        catch (Exception failure) when (failure is HttpRequestException or OperationCanceledException or NotSupportedException or InvalidOperationException)
        {
            return null;
        }
    }

    public static bool IsWebAddress(string? url) => Uri.TryCreate(url, UriKind.Absolute, out Uri? uri) && uri.Scheme is "http" or "https";

    internal static void Poll() => Open.RemoveAll(static transfer => transfer.Poll());

    internal static void Reset(HttpMessageHandler? newHandler)
    {
        foreach (HttpTransfer transfer in Open) transfer.Dispose();
        Open.Clear();
        client?.Dispose();
        (client, handler) = (null, newHandler);
    }

    private static HttpTransfer Send(HttpMethod method, string url, HttpContent? body, float timeoutSeconds)
    {
        var transfer = new HttpTransfer(url, timeoutSeconds, cancellation => IsWebAddress(url)
            ? Client.SendAsync(new HttpRequestMessage(method, url) { Content = body }, cancellation)
            : null);
        Open.Add(transfer);
        return transfer;
    }
}
