namespace Brickyard.Engine;

/// <summary>Ready shapes for the tracks of a <see cref="Clip"/>: functions of its time, which runs 0..1.</summary>
public static class Keys
{
    /// <summary>Flows through values that are spread evenly over the clip. One value is a held pose.</summary>
    public static Func<float, float> Even(params float[] values) =>
        At([.. values.Select((value, i) => (i / MathF.Max(1, values.Length - 1), value))]);

    /// <summary>Flows through timed values; before the first and after the last it holds still.</summary>
    public static Func<float, float> At(params (float Time, float Value)[] points) => Curve.Smooth(points).At;

    /// <summary>Straight lines between timed values.</summary>
    public static Func<float, float> Linear(params (float Time, float Value)[] points) => Curve.Linear(points).At;

    /// <summary>A sine. A <paramref name="phase"/> of 0.5 gives the other leg.</summary>
    public static Func<float, float> Wave(float reach, float around = 0, float cycles = 1, float phase = 0) =>
        t => around + reach * MathF.Sin((t * cycles + phase) * MathF.Tau);

    /// <summary>Arcs up from 0 and down again, like a bouncing ball or the bob of a walk.</summary>
    public static Func<float, float> Hop(float height, float hops = 1, float phase = 0) =>
        t => height * MathF.Abs(MathF.Sin((t * hops + phase) * MathF.PI));

    /// <summary>A wave that dies away: a shake, a jelly's wobble.</summary>
    public static Func<float, float> Wobble(float reach, float around = 0, float cycles = 3) =>
        t => around + reach * (1 - t) * MathF.Sin(t * cycles * MathF.Tau);

    /// <summary>From one value to another, between two times. <c>Ramp(0, 360)</c> is a steady spin.</summary>
    public static Func<float, float> Ramp(float from, float to, Ease ease = Ease.Linear, float start = 0, float end = 1) =>
        t => float.Lerp(from, to, ease.At(Maths.InverseLerp(start, end, t)));
}
