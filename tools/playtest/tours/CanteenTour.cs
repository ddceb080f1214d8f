/*
 * Takes a new player from the site into the canteen and out again by helicopter, with a shot at
 * each stage. Each tap needs the screen that the step before it left, so the order matters. Walk
 * is fixed; a subclass varies only Prefix and Adjust.
 */
namespace Brickyard.Playtest;

/// <summary>The canteen: its way in, its visitors at work, the seat popup and a flight to the site.</summary>
public class CanteenTour : IGalleryTour
{
    protected virtual string Prefix => "canteen";

    public virtual DriverOptions Adjust(DriverOptions options) => options;

    public void Walk(Driver game, Action<string> shot)
    {
        game.SaveVeteran();
        game.EnterBuilding();
        game.Wait(1);
        shot($"{Prefix}-1-home");
        game.Tap(CanteenRoute.Button);
        game.Wait(12);
        shot($"{Prefix}-2-visitors");
        game.Wait(30);
        shot($"{Prefix}-3-eating");
        game.TapSeatSpot();
        game.Wait(1);
        shot($"{Prefix}-4-seats");
        game.TapWhenReady(CanteenRoute.SeatsClose);
        game.Wait(0.5f);
        // Pressed before FillHelicopter, so this shot shows the refusal; the same button after it
        // starts the flight.
        game.Tap(CanteenRoute.Send);
        game.Wait(0.8f);
        shot($"{Prefix}-4-not-full");
        game.Wait(3);
        game.FillHelicopter();
        game.Wait(0.5f);
        shot($"{Prefix}-5-full");
        game.Tap(CanteenRoute.Send);
        game.Wait(1);
        shot($"{Prefix}-6-take-off");
        game.Until(() => !game.Showing(CanteenRoute.View));
        game.Wait(4);
        shot($"{Prefix}-7-drop");
    }
}
