/*
 * Follows the pool of render targets through a window that shrinks. Targets are borrowed and given
 * back within a frame, and BeginFrame marks the frames by which the pool judges what has gone
 * unused.
 */
using Brickyard.Desktop;

namespace Brickyard.Tests;

public sealed class SpareTargetsTests
{
    [Fact]
    public void TheSizesOfALargerWindowAreReleasedOnceItIsSmallWhileThoseDrawnAreKept()
    {
        var spare = new SpareTargets();
        spare.BeginFrame();
        RenderTexture large = spare.Borrow(2250, 4000), blurOfLarge = spare.Borrow(281, 500);
        spare.GiveBack(large);
        spare.GiveBack(blurOfLarge);

        // The window is smaller now; an effect borrows two of one size in every frame, as the blur does.
        HashSet<RenderTexture> drawn = [];
        for (int frame = 0; frame < 3; frame++)
        {
            spare.BeginFrame();
            // Checked in the first pass only: the large target was in use in the frame just ended,
            // so it must survive this BeginFrame.
            Assert.True(frame > 0 || !large.IsReleased, "a spare was released before a frame had gone by without it");
            RenderTexture one = spare.Borrow(67, 120), other = spare.Borrow(67, 120);
            Assert.NotSame(one, other);
            // Compared as sets, because the two may be lent in either order.
            Assert.True(frame == 0 || drawn.SetEquals([one, other]), "the spares of the size drawn were not lent again");
            drawn = [one, other];
            spare.GiveBack(one);
            spare.GiveBack(other);
        }

        Assert.True(large.IsReleased && blurOfLarge.IsReleased, "a spare of the larger window is still kept");
        Assert.DoesNotContain(drawn, target => target.IsReleased);
        Assert.NotSame(large, spare.Borrow(2250, 4000));
    }
}
