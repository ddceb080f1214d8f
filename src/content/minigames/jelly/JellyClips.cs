/*
 * Defines two state machines that drive different parts: Body works on the part named "Sushi", and
 * Sushi on the part named "Body". Neither therefore writes over the other's movement. One-shot
 * clips name the loop that follows them.
 */
namespace Brickyard.Content.Jelly;

/// <summary>The wobbles of the jelly: the body's states, which squash the sushi, and the sushi's own stand and run.</summary>
public static class JellyClips
{
    private const string SushiPart = "Sushi";
    private const string Bob = "Body";

    /// <summary>
    /// Idle and Running must stay above Body: static fields are initialised in textual order, and
    /// Body reads both.
    /// </summary>
    private static readonly Clip Idle = new Clip("JellyRole_Idle", 1.8f).Looping().Part(SushiPart).Squash(Keys.Wave(0.035f, around: 1));
    private static readonly Clip Running = new Clip("JellyRole_Run", 0.5f).Looping().Part(SushiPart)
        .Squash(Keys.Wave(0.05f, around: 1, cycles: 2));

    /// <summary>
    /// Show and Finish lead back to Idle, Turn and Shake to Running, as the jelly runs on after
    /// those.
    /// </summary>
    public static readonly StateMachine Body = new(
        new Clip("JellyRole_Show", 0.55f).Then(Idle.Name).Part(SushiPart)
            .Squash(Keys.At((0, 0.5f), (0.35f, 1.18f), (0.65f, 0.92f), (1, 1))),
        Idle,
        Running,
        new Clip("JellyRole_Turn", 0.35f).Then(Running.Name).Part(SushiPart)
            .Squash(Keys.At((0, 1), (0.3f, 0.8f), (0.7f, 1.15f), (1, 1))).Move(Axis.Y, Keys.Hop(0.35f)),
        new Clip("JellyRole_Shake", 0.5f).Then(Running.Name).Part(SushiPart).Squash(Keys.Wobble(0.16f, around: 1, cycles: 3)),
        new Clip("JellyRole_Finish", 0.9f).Then(Idle.Name).Part(SushiPart)
            .Move(Axis.Y, Keys.Hop(0.55f, hops: 2)).Squash(Keys.Wobble(0.12f, around: 1, cycles: 4)).Turn(Axis.Y, Keys.Ramp(0, 360)));

    public static readonly StateMachine Sushi = new(
        new Clip("stand", 2.2f).Looping().Part(Bob).Turn(Axis.Z, Keys.Wave(3)),
        new Clip("run", 0.34f).Looping().Part(Bob).Move(Axis.Y, Keys.Hop(0.08f)).Turn(Axis.Z, Keys.Wave(5)));
}
