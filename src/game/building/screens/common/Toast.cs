/*
 * Slides a message from 100 below its resting place up to local zero, then calls the caller's
 * handler.
 */
namespace Brickyard;

/// <summary>The rise of a passing message.</summary>
internal static class Toast
{
    private const float RiseSeconds = 2;
    private static readonly Vector3 Start = new(0, -100, 0);

    public static void Rise(Transform message, Action ended)
    {
        message.SceneObject.SetActive(true);
        // Set before the tween, which starts from the current position.
        message.LocalPosition = Start;
        message.TweenLocalPosition(Vector3.Zero, RiseSeconds).Eased(Ease.OutQuint).OnComplete(ended);
    }
}
