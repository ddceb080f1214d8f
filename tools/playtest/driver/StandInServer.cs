using System.Net;

namespace Brickyard.Playtest;

/// <summary>
/// A configuration server without a socket. It knows the one request; the time request finds nothing. Requests to any other
/// address go out as they would from the game, so that a catalog server, say, is met as the game meets it.
/// </summary>
internal sealed class StandInServer(string config) : DelegatingHandler(new SocketsHttpHandler())
{
    public const string Address = "http://127.0.0.1";

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        if (request.RequestUri!.GetLeftPart(UriPartial.Authority) != Address) return base.SendAsync(request, cancellationToken);
        return Task.FromResult(request.RequestUri.AbsolutePath.EndsWith("/config/info", StringComparison.Ordinal)
            ? new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent(config) }
            : new HttpResponseMessage(HttpStatusCode.NotFound));
    }
}
