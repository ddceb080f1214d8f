namespace Brickyard;

/// <summary>The owner of a request, who is told when it has ended.</summary>
public interface IHttpRequest
{
    void OnHttpRequestDone(EHttpResultType type, HttpRequest request);
}
