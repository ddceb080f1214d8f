namespace Brickyard.Engine;

/// <summary>The bridge to the platform's services: calls go out by name, and messages come back to scene objects by name.</summary>
public static class Platform
{
    public const string OpenUrlCall = "OpenUrl";

    private static readonly Queue<(string Receiver, string Method, string Text)> Inbox = [];
    private static IPlatformServices? services;

    public static void Call(string name, params object?[] arguments) => services?.Call(name, arguments);

    /// <summary>Opens a web page in the browser. Anything but an http or https address is ignored.</summary>
    public static void OpenUrl(string? url)
    {
        if (Http.IsWebAddress(url)) Call(OpenUrlCall, new Uri(url!).AbsoluteUri);
    }

    /// <summary>For the host: at the start of the next frame, calls a method on the active object of that name.</summary>
    public static void Post(string receiver, string method, string text = "") => Inbox.Enqueue((receiver, method, text));

    internal static void DeliverMessages()
    {
        for (int due = Inbox.Count; due > 0; due--)
        {
            var (receiver, method, text) = Inbox.Dequeue();
            if (Scenes.Find(receiver) is not { } found || !Messages.Send(found, method, text))
                Log.Warning($"Nothing took the platform's message \"{method}\" to \"{receiver}\".");
        }
    }

    internal static void Reset(IPlatformServices? newServices)
    {
        services = newServices;
        Inbox.Clear();
    }
}
