/*
 * Stages three races for moments that a well-played run would miss or pass too quickly. The first
 * is left unsteered until a crash event, the second is steered until high speed, and the third is
 * an unsteered level 3 that ends in the fail window.
 */
namespace Brickyard.Playtest;

/// <summary>The moments of a race: a wall struck, the pause, high speed with walls blowing apart, and a fall into the water.</summary>
public sealed class JellyWalkTour : IGalleryTour
{
    public void Walk(Driver game, Action<string> shot)
    {
        game.EnterJelly();
        // Events from before the race are skipped: with 12 already listed, the search for a crash
        // begins at the 13th.
        int crashes = game.Events.Count;
        game.PlayLevel(drags: false, until: () => game.Events.Skip(crashes).Any(name => name.EndsWith("_crash", StringComparison.Ordinal)));
        game.Wait(0.15f);
        shot("jelly-walk-1-struck");
        game.Wait(0.5f);
        game.Tap(JellyPlayer.Hud + "GameNode/BtnPlay");
        game.Wait(0.3f);
        shot("jelly-walk-2-pause");
        game.Tap("View_JellyBattle/UIJellyPuase/Content/BtnHome");
        game.Until(JellyPlayer.StartButton);

        game.PlayLevel(until: () => JellyRoleManager.Instance.mRole is { mIsHighSpeed: true });
        game.Wait(0.5f);
        shot("jelly-walk-3-high-speed");
        game.Wait(0.4f);
        shot("jelly-walk-4-blast");

        // The level is chosen before the load, which then brings up its start screen.
        JellyGameInfoLogic.Instance.SectionId = 3;
        View_JellyFinish.CommonLoad();
        game.Until(JellyPlayer.StartButton);
        game.Wait(0.6f);
        shot("jelly-walk-5-level3");
        game.PlayLevel(drags: false);
        game.Wait(0.3f);
        shot("jelly-walk-6-falling");
        game.Until("View_JellyFail/Content/BtnRestart");
        game.Wait(0.5f);
        shot("jelly-walk-7-fail");
    }
}
