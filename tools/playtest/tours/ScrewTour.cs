/*
 * Plays one repair from its marker in the building to the claimed reward, failing twice on
 * purpose. A screw is driven by holding the finger down and letting go once it sits right, and the
 * two failures break that rule in opposite ways: taps that are too short and a press held too
 * long. Each failure window leads back into the puzzle through its Retry button. ScrewChineseTour
 * reuses the walk with other settings.
 */
namespace Brickyard.Playtest;

/// <summary>A repair from the building: the broken thing, the window, the puzzle at work, both failures and a success.</summary>
public class ScrewTour : IGalleryTour
{
    public virtual DriverOptions Adjust(DriverOptions options) => options;

    public void Walk(Driver game, Action<string> shot)
    {
        game.SaveRepairDue();
        game.EnterBuilding();
        game.PutDialogsAway();
        game.Until(ScrewRoutes.Marker, 60);
        game.Wait(1);
        shot("screw-1-marker");
        game.TapWhenReady(ScrewRoutes.Marker);
        game.Wait(1);
        shot("screw-2-window");
        game.TapWhenReady(ScrewRoutes.MakeButton);
        game.Until(ScrewRoutes.Puzzle);
        game.Wait(0.5f);
        shot("screw-3-start");
        game.AwaitScrew();
        shot("screw-4-ready");
        game.Press(ScrewRoutes.Finger.X, ScrewRoutes.Finger.Y);
        game.Wait(0.8f);
        shot("screw-5-driving");
        game.Until(() => ScrewRoutes.Play.SitsRight, 10);
        game.Wait(0.2f);
        shot("screw-6-glowing");
        game.Release();
        game.Wait(0.3f);
        shot("screw-7-tight");
        game.TapScrew();
        game.Wait(0.3f);
        shot("screw-7-too-early");
        // Together with the tap above these make three short taps, after which the failure window
        // is up.
        for (int i = 0; i < 2; i++) game.TapScrew();
        game.Wait(1.5f);
        shot("screw-8-failed");
        game.Tap(ScrewRoutes.Failure + "/Retry");
        game.Wait(1);
        shot("screw-9-retry");
        game.AwaitScrew();
        game.Press(ScrewRoutes.Finger.X, ScrewRoutes.Finger.Y);
        // The finger stays down past the right seat until the play itself ends, unlike the first
        // screw, which was released at SitsRight.
        game.Until(() => ScrewRoutes.Play.Ended != 0, 10);
        game.Release();
        game.Wait(1.5f);
        shot("screw-9-too-far");
        game.Tap(ScrewRoutes.Failure + "/Retry");
        game.Assemble();
        game.Wait(2);
        shot("screw-10-success");
        game.TapWhenReady(ScrewRoutes.Success + "/Claim");
        game.Wait(2.5f);
        shot("screw-11-repaired");
    }
}

/// <summary>The same in Chinese.</summary>
public sealed class ScrewChineseTour : ScrewTour
{
    public override DriverOptions Adjust(DriverOptions options) => options with { Settings = """{"language":"Chinese"}""" };
}
