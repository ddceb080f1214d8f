using Brickyard.Content.Buildings;

namespace Brickyard.Playtest;

/// <summary>The home screen of a player far into the game, with everything on offer at once, and the end of a building.</summary>
public sealed class BusyHomeTour : IGalleryTour
{
    private const int Landmark = 7;

    public void Walk(Driver game, Action<string> shot)
    {
        game.SaveVeteran(Landmark, bricksLaid: BuildingPlan.Of(Landmark).BrickCount - 500, level: 24, workers: 4);
        game.EnterBuilding();
        shot("home-landmark");
        game.Tap("BtnReview");

        // The gift that came due under the landmark's picture opens once it has gone, and lets itself be closed a while later.
        game.Until("OrnamentPopupWidget/Card/Close", 10);
        game.PutDialogsAway();
        game.TapWhenReady("DoubleEarningView/Button");
        game.TapWhenReady("ClickAdBtn");
        BuildGameAD offers = HomeController.Instance.GameAdBuff;
        game.Until(() => offers.ObsAdActive, 90);
        game.Wait(3.2f);
        shot("home-busy");

        game.Until(() => offers.BuffAdActive, 60);
        game.Wait(2);
        MsgWindow.ShowKey("adFail");
        game.Wait(1);
        shot("home-offer");

        game.Until("NextButton", 900);
        game.Wait(1);
        shot("home-finished");
        game.TapWhenReady("OrnamentPopupWidget/Card/Normal");
        game.Wait(1.6f);
        shot("home-finished-banner");
    }
}
