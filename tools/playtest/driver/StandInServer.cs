using System.Net;

namespace Brickyard.Playtest;

/// <summary>A configuration server without a socket. It knows the one request; the time request finds nothing.</summary>
internal sealed class StandInServer(string config) : HttpMessageHandler
{
    public const string Address = "http://127.0.0.1";

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
        Task.FromResult(request.RequestUri!.AbsolutePath.EndsWith("/config/info", StringComparison.Ordinal)
            ? new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent(config) }
            : new HttpResponseMessage(HttpStatusCode.NotFound));
}
