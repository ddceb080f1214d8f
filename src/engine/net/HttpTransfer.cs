using System.Text;

namespace Brickyard.Engine;

/// <summary>One request and its reply. It finishes at the start of a frame, never inside the call that sent it.</summary>
[NotCopied]
public sealed class HttpTransfer : IDisposable
{
    private readonly CancellationTokenSource cancellation = new();
    private readonly Task<HttpReply>? sending;
    private readonly float startedAt, deadline;
    private HttpResponseMessage? reply;

    internal HttpTransfer(string url, float timeoutSeconds, Func<CancellationToken, Task<HttpReply>?> send)
    {
        (Url, TimeoutSeconds) = (url, timeoutSeconds);
        (startedAt, deadline) = (Clock.RealTime, Clock.RealTime + timeoutSeconds);
        sending = send(cancellation.Token);
    }

    public string Url { get; }

    /// <summary>In unscaled frame time; infinite for a transfer that waits for as long as its owner does.</summary>
    public float TimeoutSeconds { get; }

    /// <summary>Unscaled frame time since it was sent.</summary>
    public float SecondsWaited => Clock.RealTime - startedAt;

    public bool IsDone { get; private set; }

    /// <summary>Null unless it failed. A status outside 200..299 is a failure.</summary>
    public string? Error { get; private set; }

    /// <summary>0 while there is no reply.</summary>
    public int Status => (int?)reply?.StatusCode ?? 0;

    public byte[] Bytes { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Bytes);

    /// <summary>For a routine to yield.</summary>
    public Wait Finished => Wait.Until(() => IsDone);

    /// <summary>A header of the reply, by its name in any case.</summary>
    public string? Header(string name) =>
        reply != null && (reply.Headers.NonValidated.TryGetValues(name, out var values) || reply.Content.Headers.NonValidated.TryGetValues(
            name, out values))
            ? values.ToString()
            : null;

    public void Abort() => Fail("The request was cancelled.");

    /// <summary>Cancels it if it is still open and lets go of what it holds but its bytes. The polling does this once it is done.</summary>
    public void Dispose()
    {
        Abort();
        cancellation.Dispose();
    }

    /// <returns>Whether it is done.</returns>
    internal bool Poll()
    {
        if (IsDone) { }
        else if (sending == null) Fail("No server is set.");
        else if (sending.IsCompletedSuccessfully) Take(sending.Result);
        else if (sending.IsCompleted) Fail(sending.Exception?.GetBaseException().Message ?? "The request was cancelled.");
        else if (Clock.RealTime >= deadline) Fail("The request timed out.");
        // Disposing twice is harmless.
        if (IsDone) Dispose();
        return IsDone;
    }

    private void Take(HttpReply received)
    {
        (reply, Bytes, IsDone) = (received.Message, received.Body, true);
        if (!reply.IsSuccessStatusCode) Error = $"HTTP {Status} {reply.ReasonPhrase}";
    }

    private void Fail(string error)
    {
        if (IsDone) return;
        (Error, IsDone) = (error, true);
        cancellation.Cancel();
    }
}

/// <summary>A reply with its body, read whole.</summary>
internal sealed record HttpReply(HttpResponseMessage Message, byte[] Body);
