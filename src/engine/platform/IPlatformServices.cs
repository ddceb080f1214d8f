namespace Brickyard.Engine;

/// <summary>The host's stand-in for a phone: ads, analytics, vibration, the store page and the browser.</summary>
public interface IPlatformServices
{
    /// <summary>Returns at once. Any answer comes later, through <see cref="Platform.Post"/>.</summary>
    void Call(string name, object?[] arguments);
}
