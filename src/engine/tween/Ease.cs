namespace Brickyard.Engine;

/// <summary>How a motion gathers and loses speed. "In" starts gently, "out" ends gently.</summary>
/// <remarks>After the first, they stand in threes; <see cref="Easing"/> relies on that order.</remarks>
public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InCirc, OutCirc, InOutCirc,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
}
