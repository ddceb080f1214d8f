using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Brickyard.Tests;

/// <summary>A real HTTP server on a free loopback port. A path without a reply gets a 404.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentDictionary<string, (Task Held, string Response)> replies = [];

    public LoopbackServer()
    {
        listener.Start();
        _ = Task.Run(async () =>
        {
            while (true) _ = Serve(await listener.AcceptTcpClientAsync());
        });
    }

    public string Url => $"http://{listener.LocalEndpoint}";

    /// <summary>The path and query of each request so far.</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    /// <param name="heldUntil">The reply is sent only when this has completed.</param>
    /// <param name="missingBytes">The connection closes this many bytes short of the announced length.</param>
    public void Reply(string path, string body, Task? heldUntil = null, int missingBytes = 0) =>
        replies[path] = (heldUntil ?? Task.CompletedTask, Response("200 OK", body, missingBytes));

    /// <summary>A reply with one header more.</summary>
    public void ReplyWithHeader(string path, string header, string value) =>
        replies[path] = (Task.CompletedTask, Response("200 OK", "", extraHeader: $"{header}: {value}\r\n"));

    public void Dispose() => listener.Dispose();

    /// <summary>Steps frames that take no game time, so that the real network is never overtaken by a time-out.</summary>
    public static void RunUntil(Func<bool> done, Action? eachFrame = null)
    {
        const int mostFrames = 30_000;
        for (int frame = 0; !done(); frame++)
        {
            Assert.True(frame < mostFrames, "The answer never came.");
            Thread.Sleep(1);
            World.Step(0);
            eachFrame?.Invoke();
        }
    }

    private static string Response(string status, string body, int missingBytes = 0, string extraHeader = "") =>
        $"HTTP/1.1 {status}\r\nConnection: close\r\n{extraHeader}Content-Length: " +
            $"{Encoding.UTF8.GetByteCount(body) + missingBytes}\r\n\r\n{body}";

    private async Task Serve(TcpClient client)
    {
        using NetworkStream stream = client.GetStream();
        var reader = new StreamReader(stream);
        string target = (await reader.ReadLineAsync())!.Split(' ')[1];
        while (await reader.ReadLineAsync() is { Length: > 0 }) { }
        Requests.Enqueue(target);
        var (held, response) = replies.GetValueOrDefault(target.Split('?')[0], (Task.CompletedTask, Response("404 Not Found", "")));
        await held;
        await stream.WriteAsync(Encoding.UTF8.GetBytes(response));
    }
}
