namespace Brickyard.Playtest;

/// <summary>
/// A scene of the bench at the moments it is drawn: as it is reached, once warmed up, and when its drawn frames are timed.
/// Taken before and after a change to the drawing, the shots show whether the picture stayed the same.
/// </summary>
public abstract class BenchMomentTour(string scene, string prefix) : IGalleryTour
{
    // The bench warms up for 120 frames and steps 600 more before it times the drawn ones.
    private const float WarmUpSeconds = 2, SteppedSeconds = 10;

    public void Walk(Driver game, Action<string> shot)
    {
        BenchScenes.All.First(it => it.Name.StartsWith(scene, StringComparison.Ordinal)).Reach(game);
        shot(prefix + "-1-reached");
        game.Wait(WarmUpSeconds);
        shot(prefix + "-2-warm");
        game.Wait(SteppedSeconds);
        shot(prefix + "-3-timed");
    }
}
