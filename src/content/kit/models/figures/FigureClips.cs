/*
 * Describes each looping movement as curves on the joints that Figure names, with Part choosing
 * the joint that the following turns and moves act on. Walk and Run come from Stride, while Carry,
 * Wave and Sit start from a finished clip and add to it. Static properties initialise in textual
 * order, so Idle and Walk must stay above the clips built from them. BothArms spares the two-armed
 * poses from spelling out the mirrored signs.
 */
using static Brickyard.Content.Figure;

namespace Brickyard.Content;

/// <summary>Looping clips for any <see cref="Figure"/>. Give one the name that a game triggers with <c>Walk.As("outBrick")</c>.</summary>
public static class FigureClips
{
    /// <summary>
    /// The arms hang 13 degrees outward and drift 3 either way, so they keep clear of the body.
    /// </summary>
    public static Clip Idle { get; } = new Clip("idle", 2.4f).Looping()
        .Part(Figure.Body).Squash(Keys.Wave(0.02f, around: 1))
        .Part(Head).Turn(Axis.Y, Keys.Wave(10)).Turn(Axis.Z, Keys.Wave(3, phase: 0.25f))
        .BothArms(Keys.Even(0), Keys.Wave(3, around: 13));

    public static Clip Walk { get; } = Stride("walk", 0.5f, swing: 38, lean: 5);

    public static Clip Run { get; } = Stride("run", 0.4f, swing: 60, lean: 16);

    /// <summary>Walks with both hands under <see cref="Figure.Load"/>.</summary>
    public static Clip Carry { get; } = Walk.As("carry")
        .Part(Figure.Body).Turn(Axis.X, -5)
        .Part(Load).Move(Axis.Y, Keys.Hop(0.06f, hops: 2, phase: -0.2f))
        .BothArms(Keys.Wave(4, around: -92, cycles: 2), Keys.Even(0));

    /// <summary>
    /// The squash and the arm spread end on the values they start with, 0.88 and 105, so the loop
    /// closes without a jump.
    /// </summary>
    public static Clip Cheer { get; } = new Clip("cheer", 0.7f).Looping()
        .Part(Hips).Move(Axis.Y, Keys.Hop(0.4f)).Squash(0.88f, 1.08f, 1, 1.04f, 0.88f)
        .Part(Head).Turn(Axis.X, -14)
        .BothArms(Keys.Even(-15), Keys.Even(105, 140, 105));

    /// <summary>
    /// Runs Idle in 1.2 seconds and swings the raised right arm twice in that time, between 103 and
    /// 147 degrees outward.
    /// </summary>
    public static Clip Wave { get; } = Idle.As("wave", 1.2f).Part(RightArm).Turn(Axis.Z, Keys.Wave(22, around: 125, cycles: 2));

    /// <summary>
    /// The spread runs from -42 to 2 degrees, so the hands meet in front and part again.
    /// </summary>
    public static Clip Clap { get; } = new Clip("clap", 0.4f).Looping()
        .Part(Hips).Move(Axis.Y, Keys.Hop(0.05f))
        .BothArms(Keys.Even(-80), Keys.Wave(22, around: -20));

    /// <summary>
    /// Positive x turns tip the body and head forward, since the figure faces +z.
    /// </summary>
    public static Clip Sulk { get; } = new Clip("sulk", 1.6f).Looping()
        .Part(Figure.Body).Turn(Axis.X, 12)
        .Part(Head).Turn(Axis.X, 20).Turn(Axis.Y, Keys.Wave(22))
        .BothArms(Keys.Even(-14), Keys.Even(4));

    /// <summary>The seat is level with the figure's feet as they stand.</summary>
    public static Clip Sit { get; } = Idle.As("sit")
        .Part(Hips).Move(Axis.Y, 0.14f - HipHeight)
        .Part(LeftLeg).Turn(Axis.X, Keys.Wave(6, around: -80))
        .Part(RightLeg).Turn(Axis.X, Keys.Wave(-6, around: -80));

    /// <summary>Throws with each arm in turn.</summary>
    public static Clip Throw { get; } = new Clip("throw", 0.5f).Looping()
        .Part(Figure.Body).Turn(Axis.Y, Keys.Wave(16))
        .Part(LeftArm).Turn(Axis.X, Keys.Wave(60, around: -100)).Turn(Axis.Z, -20)
        .Part(RightArm).Turn(Axis.X, Keys.Wave(-60, around: -100)).Turn(Axis.Z, 20);

    /// <summary>Moves the arms as mirror images, in degrees: a negative swing is forward, a positive spread is outward.</summary>
    public static Clip BothArms(this Clip clip, Func<float, float> swing, Func<float, float> spread) => clip
        .Part(LeftArm).Turn(Axis.X, swing).Turn(Axis.Z, t => -spread(t))
        .Part(RightArm).Turn(Axis.X, swing).Turn(Axis.Z, spread);

    /// <summary>
    /// Each leg swings against the other and against the arm on its own side. A loop holds two
    /// steps, hence two hops, whose height grows with the swing: 38 / 340 is about 0.11 for Walk,
    /// and 60 / 340 about 0.18 for Run.
    /// </summary>
    private static Clip Stride(string name, float seconds, float swing, float lean) => new Clip(name, seconds).Looping()
        .Part(Hips).Move(Axis.Y, Keys.Hop(swing / 340, hops: 2))
        .Part(Figure.Body).Turn(Axis.X, lean).Turn(Axis.Z, Keys.Wave(4))
        .Part(LeftLeg).Turn(Axis.X, Keys.Wave(swing))
        .Part(RightLeg).Turn(Axis.X, Keys.Wave(-swing))
        .Part(LeftArm).Turn(Axis.X, Keys.Wave(-swing)).Turn(Axis.Z, -14)
        .Part(RightArm).Turn(Axis.X, Keys.Wave(swing)).Turn(Axis.Z, 14);
}
