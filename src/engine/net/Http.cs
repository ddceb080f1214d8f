namespace Brickyard.Engine;

/// <summary>Starts HTTP transfers that the game polls. An address that is empty or not http(s) fails without opening a socket.</summary>
public static class Http
{
    /// <summary>What a request takes from a server unless it says otherwise: the answers of the game's servers are small JSON.</summary>
    public const int UsualReplyBytes = 256 << 10;

    private static readonly List<HttpTransfer> Open = [];
    private static HttpMessageHandler? handler;
    private static HttpClient? client;

    private static HttpClient Client =>
        client ??= new HttpClient(handler ?? new SocketsHttpHandler()) { Timeout = Timeout.InfiniteTimeSpan };

    /// <param name="timeoutSeconds">Unscaled frame time.</param>
    /// <param name="mostBytes">A longer reply fails as soon as it is seen to be longer, and what came of it is let go.</param>
    public static HttpTransfer Get(string url, float timeoutSeconds = float.PositiveInfinity, long mostBytes = UsualReplyBytes) =>
        Send(HttpMethod.Get, url, null, timeoutSeconds, mostBytes);

    /// <summary>Posts the fields as "application/x-www-form-urlencoded".</summary>
    /// <inheritdoc cref="Get"/>
    public static HttpTransfer PostForm(
        string url, IEnumerable<KeyValuePair<string, string>> fields, float timeoutSeconds = float.PositiveInfinity,
            long mostBytes = UsualReplyBytes) =>
        Send(HttpMethod.Post, url, new FormUrlEncodedContent(fields), timeoutSeconds, mostBytes);

    /// <summary>
    /// Sends a GET and waits for its reply on the calling thread, at most <paramref name="timeoutSeconds"/> of real time.
    /// It blocks the frame, so it is only for what cannot wait for one.
    /// </summary>
    /// <returns>The first value of the reply's header; null when there is none, on any failure, and for an address that is not
    /// http(s).</returns>
    public static string? GetHeaderNow(string url, string header, float timeoutSeconds)
    {
        if (!IsWebAddress(url)) return null;
        using var cancellation = new CancellationTokenSource(TimeSpan.FromSeconds(timeoutSeconds));
        try
        {
            using HttpResponseMessage reply =
                Client.Send(new HttpRequestMessage(HttpMethod.Get, url), HttpCompletionOption.ResponseHeadersRead, cancellation.Token);
            return reply.Headers.TryGetValues(header, out IEnumerable<string>? values) ? values.FirstOrDefault() : null;
        }
        catch (Exception failure) when (
            failure is HttpRequestException or OperationCanceledException or NotSupportedException or InvalidOperationException)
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

    private static HttpTransfer Send(HttpMethod method, string url, HttpContent? body, float timeoutSeconds, long mostBytes)
    {
        var transfer = new HttpTransfer(url, timeoutSeconds, cancellation => IsWebAddress(url)
            ? Receive(new HttpRequestMessage(method, url) { Content = body }, mostBytes, cancellation)
            : null);
        Open.Add(transfer);
        return transfer;
    }

    private static async Task<HttpReply> Receive(HttpRequestMessage request, long mostBytes, CancellationToken cancellation)
    {
        using (request)
        {
            HttpResponseMessage reply = await Client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cancellation)
                .ConfigureAwait(false);
            try
            {
                long? announced = reply.Content.Headers.ContentLength;
                if (announced > mostBytes) throw TooLong(mostBytes);
                using Stream body = await reply.Content.ReadAsStreamAsync(cancellation).ConfigureAwait(false);
                using var kept = new MemoryStream((int)Math.Min(announced ?? 4096, mostBytes));
                byte[] chunk = new byte[16 << 10];
                for (int read; (read = await body.ReadAsync(chunk, cancellation).ConfigureAwait(false)) > 0;)
                {
                    if (kept.Length + read > mostBytes) throw TooLong(mostBytes);
                    kept.Write(chunk, 0, read);
                }

                return new HttpReply(reply, kept.ToArray());
            }
            finally
            {
                reply.Dispose();
            }
        }
    }

    private static HttpRequestException TooLong(long mostBytes) => new($"The reply is longer than the {mostBytes} bytes that it may have.");
}
