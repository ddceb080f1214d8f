/*
 * Tests the harness itself: that a fault inside a scenario's process fails the test outside it,
 * and that a save survives a kill. Both go through Scenario, whose runs share one folder of saves.
 */
namespace Brickyard.Scenarios;

public sealed class HarnessTests
{
    private const string EmptyScene = "test/empty";

    private static readonly DriverOptions Bare = new() { FirstScene = EmptyScene };

    /// <summary>
    /// The assertion throws out of the lambda; the other two faults throw nothing there and are
    /// found only among the logged problems. All three must reach the message here.
    /// </summary>
    [Theory]
    [InlineData("assertion")]
    [InlineData("hook")]
    [InlineData("error")]
    public void AScenarioFailsOnAnythingThatGoesWrongInItsProcess(string fault)
    {
        Exception failure = Record.Exception(() => Scenario.Play(Bare, game =>
        {
            Assert.NotEqual("assertion", fault);
            if (fault == "hook") Safely.Call(() => throw new InvalidOperationException(fault));
            else Log.Error(fault);
        }));

        Assert.Contains(fault, failure.Message);
    }

    [Fact]
    public void AKillWhileWritingLeavesWholeFramesOnly()
    {
        // Each frame writes the same text to all the keys, so two different texts among them would
        // mean half a frame was stored.
        const int Keys = 200;
        using var scenario = new Scenario(Bare);
        for (int round = 1; round <= 5; round++)
        {
            int killAfterMilliseconds = 37 * round;
            Assert.ThrowsAny<Exception>(() => scenario.Run(game =>
            {
                Assets.RegisterScene(EmptyScene, () => []);
                for (int frame = 1; ; frame++)
                {
                    for (int key = 0; key < Keys; key++) Store.SetText($"key{key}", $"{frame} {new string('x', 500)}");
                    game.Frame();
                    // Armed after the first frame, so there is something to find, and 37 ms later
                    // in each round, to strike at different moments of the writing.
                    if (frame == 1) Task.Delay(killAfterMilliseconds)
                        .ContinueWith(_ => System.Diagnostics.Process.GetCurrentProcess().Kill());
                }
            }));

            string[] stored =
                scenario.Run(game => Enumerable.Range(0, Keys).Select(key => Store.GetText($"key{key}")).Distinct().ToArray());
            Assert.NotEmpty(Assert.Single(stored));
        }
    }
}
