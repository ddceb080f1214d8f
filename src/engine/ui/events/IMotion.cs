namespace Brickyard.Engine;

/// <summary>
/// A component that moves, turns, scales or fades its object by itself for a while, as a tween does. While it runs, a button at or
/// below the object may be still arriving; see <see cref="UiEvents.IsSettled"/>. Tweens are known without it.
/// </summary>
public interface IMotion
{
    /// <summary>Real time at which the motion under way began; null while none runs, or while one runs for ever, as a pulse does.</summary>
    float? MovingSince { get; }
}
