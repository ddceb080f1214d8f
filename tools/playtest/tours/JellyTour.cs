/*
 * Plays two levels of the jelly race. The first is taken by hand, from the start button to the
 * first shape, so that its moments can be photographed; the second is left to PlayLevel and only
 * its finish is shown.
 */
namespace Brickyard.Playtest;

/// <summary>The jelly race from the hub: the start screen, a run with its walls, the finish and the next level.</summary>
public sealed class JellyTour : IGalleryTour
{
    public void Walk(Driver game, Action<string> shot)
    {
        game.EnterJelly();
        game.Wait(0.6f);
        shot("jelly-1-start");
        game.Tap(JellyPlayer.StartButton);
        game.Wait(1.6f);
        shot("jelly-2-run");
        while (!JellySectionLogic.Instance.IsSettle && JellyPlayer.ShapeNeeded() is not { } && game.Seconds < 200) game.Frame(2);
        // The wait above also ends when the race settles or the clock reaches 200 seconds, so the
        // shape is asked for again and may be absent.
        if (JellyPlayer.ShapeNeeded() is { } first) game.DragToShape(first);
        game.Wait(0.4f);
        shot("jelly-3-shaped");
        game.Until(() => JellySectionLogic.Instance.IsSettle, 90);
        game.Wait(1);
        shot("jelly-4-jump");
        game.Until(JellyPlayer.NextButton);
        game.Wait(2);
        shot("jelly-5-finish");
        game.TapWhenReady(JellyPlayer.NextButton);
        game.Until(JellyPlayer.StartButton);
        game.Wait(0.6f);
        shot("jelly-6-level2");
        game.PlayLevel();
        game.Until(JellyPlayer.NextButton);
        game.Wait(2.5f);
        shot("jelly-7-finish2");
    }
}
