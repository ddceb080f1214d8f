/*
 * Shapes the factor of a tween before it is applied. Sample passes a factor clamped to 0..1 to
 * Eased, which picks a curve by method; steeperCurves changes only EaseIn, EaseOut and EaseInOut.
 * The curve helpers depend on nothing but their argument, and an out curve is often its in curve
 * mirrored as 1 - f(1 - x).
 */
namespace Brickyard.UITween;

// The easing methods.
public abstract partial class UITweenerBase
{
    private const float QuarterTurn = MathF.PI / 2;
    private const float BackOvershoot = 1.70158f;
    private const float BounceSteepness = 7.5625f;

    /// <summary><see cref="BounceIn"/> bounces at the end, <see cref="BounceOut"/> at the start.</summary>
    public enum Method { Linear, EaseIn, EaseOut, EaseInOut, BounceIn, BounceOut, BackIn, BackOut, ElasticIn, ElasticOut, SineIn, SineOut }

    private static float Square(float value) => value * value;

    /// <summary>
    /// Four parabolas that meet at 1: just below 0.363636 the first gives 7.5625 * 0.1322 = 1, and
    /// the second starts at 0.75 + 7.5625 * 0.0331 = 1. The rising floors 0.75, 0.9375 and 0.984375
    /// make each dip shallower than the last.
    /// </summary>
    private static float BounceLogic(float v) => v switch
    {
        < 0.363636f => BounceSteepness * Square(v),
        < 0.727272f => 0.75f + BounceSteepness * Square(v - 0.545454f),
        < 0.90909f => 0.9375f + BounceSteepness * Square(v - 0.818181f),
        _ => 0.984375f + BounceSteepness * Square(v - 0.9545454f),
    };

    /// <summary>
    /// Runs below 0 first: at 0.5 it gives 0.25 * (1.35079 - 1.70158), about -0.088.
    /// </summary>
    private static float EaseBackInLogic(float f) => Square(f) * ((BackOvershoot + 1) * f - BackOvershoot);

    private static float EaseBackOutLogic(float f) => 1 - EaseBackInLogic(1 - f);

    /// <summary>
    /// The ends are returned as they are because the formula misses them: at 1 it would give about
    /// 0.38.
    /// </summary>
    private static float EaseElasticInLogic(float f) => f is 0 or 1 ? f : -MathF.Pow(2, 10 * (f - 1)) * ElasticWave(f - 1);

    private static float EaseElasticOutLogic(float f) => f is 0 or 1 ? f : 1 + MathF.Pow(2, -10 * f) * ElasticWave(f);

    /// <summary>
    /// One full wave takes 0.4 of the factor.
    /// </summary>
    private static float ElasticWave(float at) => MathF.Sin((at - 0.025f) * QuarterTurn / 0.1f);

    private static float EaseSineInLogic(float f) => 1 - MathF.Cos(f * QuarterTurn);

    private static float EaseSineOutLogic(float f) => MathF.Sin(f * QuarterTurn);

    private float Eased(float f) => method switch
    {
        Method.EaseIn => steeperCurves ? Square(EaseSineInLogic(f)) : EaseSineInLogic(f),
        Method.EaseOut => steeperCurves ? 1 - Square(1 - EaseSineOutLogic(f)) : EaseSineOutLogic(f),
        Method.EaseInOut => EaseInOut(f),
        Method.BounceIn => BounceLogic(f),
        Method.BounceOut => 1 - BounceLogic(1 - f),
        Method.BackIn => EaseBackInLogic(f),
        Method.BackOut => EaseBackOutLogic(f),
        Method.ElasticIn => EaseElasticInLogic(f),
        Method.ElasticOut => EaseElasticOutLogic(f),
        Method.SineIn => EaseSineInLogic(f),
        Method.SineOut => EaseSineOutLogic(f),
        _ => f,
    };

    private float EaseInOut(float f)
    {
        // At 0.25 this gives about 0.091. The steeper form measures from the middle, -0.818, and
        // pushes that outward to -0.967, which ends as about 0.017.
        float eased = f - MathF.Sin(f * MathF.Tau) / MathF.Tau;
        if (!steeperCurves) return eased;
        float fromMiddle = 2 * eased - 1;
        return 0.5f + MathF.CopySign(1 - Square(1 - MathF.Abs(fromMiddle)), fromMiddle) / 2;
    }
}
