/*
 * Follows the newcomer's guide one step at a time, up to and including nhFreeItem, pressing
 * whatever the guide points at and photographing each step along with the upgrade window if it
 * comes up.
 */
namespace Brickyard.Playtest;

/// <summary>A new player's first minutes at the construction site.</summary>
public sealed class HomeTour : IGalleryTour
{
    public void Walk(Driver game, Action<string> shot)
    {
        game.EnterBuilding();
        game.Wait(1);
        shot("home-1-welcome");
        foreach (NewHandTypes step in Enum.GetValues<NewHandTypes>().Where(step => step <= NewHandTypes.nhFreeItem))
        {
            game.AwaitGuide();
            game.Wait(0.5f);
            // The welcome step already has its picture, home-1-welcome, so it is only pressed
            // through here.
            if (step != NewHandTypes.nhHomewelcome) shot($"home-2-{step}");
            game.PressAtHand();
            game.Wait(0.6f);
            if (!game.Showing(UIConstDefine.UpgradeWindow)) continue;
            shot("home-3-level-up");
            game.PressAtHand();
            game.Wait(0.4f);
            shot("home-4-gold");
        }

        game.Wait(3);
        shot("home-5-thrower");
    }
}
