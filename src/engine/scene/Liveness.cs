using System.Diagnostics.CodeAnalysis;

namespace Brickyard.Engine;

/// <summary>Tests for references that may be unset or may have outlived their object.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this SceneItem? item) => item is { IsDestroyed: false };

    public static bool IsGone([NotNullWhen(false)] this SceneItem? item) => !item.IsAlive();
}
