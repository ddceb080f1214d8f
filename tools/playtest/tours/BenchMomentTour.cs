namespace Brickyard.Playtest;

/// <summary>
/// A scene of the bench at its moments: as it is reached, when its drawn frames are timed (once warmed up), and after the frames
/// that are stepped without drawing. Taken before and after a change to the drawing, the shots show whether the picture stayed the same.
/// </summary>
public abstract class BenchMomentTour(string scene, string prefix) : IGalleryTour
{
    // As the bench plays them: 120 frames to warm up, 60 drawn and timed, 600 stepped.
    private const int WarmUpFrames = 120, DrawnFrames = 60, SteppedFrames = 600;

    public void Walk(Driver game, Action<string> shot)
    {
        BenchScene bench = BenchScenes.All.First(it => it.Name.StartsWith(scene, StringComparison.Ordinal));
        bench.Reach(game);
        Action frame = bench.Player?.Invoke(game) ?? (() => game.Frame());
        shot(prefix + "-1-reached");
        for (int i = 0; i < WarmUpFrames; i++) frame();
        shot(prefix + "-2-timed");
        for (int i = 0; i < DrawnFrames + SteppedFrames; i++) frame();
        shot(prefix + "-3-stepped");
    }
}
