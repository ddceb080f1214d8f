/*
 * Drives the ad path with a live host and its world, starting from the SDK player that shows an ad
 * and ending at the flags the ad manager sets. The constructor starts a host on an empty scene,
 * initialises the player and steps once. The tests then show an ad, step the host frame by frame
 * and read the manager's private reward flag after each step.
 */
using System.Runtime.CompilerServices;
using Brickyard.Building;
using Brickyard.Desktop;

namespace Brickyard.Tests;

/// <summary>From the live ad player, over the host's card, to the ad manager's flags.</summary>
public class AdBridgeTests : CoreTest
{
    private readonly QmrAndroidSDK player = new();
    private readonly GameHost host;

    public AdBridgeTests()
    {
        Assets.RegisterScene("Test/Empty", () => []);
        host = new GameHost(new WorldOptions { Settings = GameHost.ReadSettings() }, "Test/Empty");
        player.Init(showSplash: false);
        host.Step(FrameTime);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void AVideoStopsTheGameAndPaysOnceUnlessItIsClosed(bool closed, int rewards)
    {
        int frameBefore = Clock.FrameCount;
        player.ShowRewardAD(24);
        Assert.Equal(0, CountRewards(seconds: 1));
        // The host was stepped for a second, yet the game's frame count stands still while the ad
        // card is up.
        Assert.Equal(frameBefore, Clock.FrameCount);
        if (closed)
        {
            host.Point(AdCard.CloseButton.Center, held: true);
            host.Point(AdCard.CloseButton.Center, held: false);
        }
        Assert.Equal(rewards, CountRewards(seconds: 5));
        Assert.True(Clock.FrameCount > frameBefore);
        Assert.DoesNotContain(Logged, line => line.Message.Contains(AdReceiver.ObjectName));
    }

    [Fact]
    public void AnInterstitialPaysNothingAndLeavesNoFlagBehind()
    {
        player.ShowFullScreenAD();
        Assert.NotNull(host.Phone.Card);
        Assert.Equal(0, CountRewards(seconds: 5));
        Assert.False(AdManager.Instance.FullAdShowing);
    }

    /// <summary>
    /// The name must match the private field exactly, because a mismatch compiles and fails only
    /// when the accessor runs.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "reward")]
    private static extern ref bool RewardFlag(AdManager manager);

    /// <summary>
    /// Counts the steps after which the flag was raised. The exchange clears it on reading, so one
    /// reward counts once.
    /// </summary>
    private int CountRewards(int seconds) => Enumerable.Range(0, seconds * Clock.FrameRate).Count(_ =>
    {
        host.Step(FrameTime);
        return Interlocked.Exchange(ref RewardFlag(AdManager.Instance), false);
    });
}
