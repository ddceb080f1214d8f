/*
 * Visits the screens around the jelly race in one continuous session. Saved tickets and coins come
 * first, then a won level leads to the lottery, the skin shop follows from the start screen, and
 * the sign-in is opened by an event. A last race is run without steering, so that the new skin is
 * seen and the race reaches its end by itself.
 */
namespace Brickyard.Playtest;

/// <summary>The jelly race's other screens: the lottery after three tickets, the skin shop, the sign-in, the fail and the pause.</summary>
public sealed class JellyShopTour : IGalleryTour
{
    private const string Roll = "View_JellyRoll/Content/";
    private const string Shop = "View_JellySkin/Content/ImgBg/";

    public void Walk(Driver game, Action<string> shot)
    {
        // Stored before the game is entered, so that it is there to be read on the way in. The
        // three tickets cover the three taps on the roll button below.
        Store.SetText("JellyPrefsData", """{"pListItem":["1|2400"],"pTicket":3}""");
        game.EnterJelly();
        game.PlayLevel();
        game.TapWhenReady(JellyPlayer.NextButton);
        game.Until(Roll + "Tickets/BtnRoll");
        game.Wait(0.5f);
        shot("jelly-lottery-1");
        game.Tap(Roll + "Tickets/BtnRoll");
        game.Wait(1.6f);
        shot("jelly-lottery-2-ball");
        game.Until(() => !game.Showing(Roll + "GetBall"), 10);
        game.Wait(0.4f);
        shot("jelly-lottery-3-prize");
        game.Wait(2);
        game.TapWhenReady(Roll + "Tickets/BtnRoll");
        game.Wait(0.3f);
        game.Tap(Roll + "Tickets/BtnRoll");
        game.Until(Roll + "Btns/Layout/BtnClose", 30);
        shot("jelly-lottery-4-done");
        game.Tap(Roll + "Btns/Layout/BtnClose");

        game.Until(JellyPlayer.StartButton);
        game.Wait(0.6f);
        game.Tap(JellyPlayer.Hud + "InfoNode/BtnSkin");
        game.Until(Shop + "BtnBuy");
        game.Wait(0.5f);
        shot("jelly-shop-1");
        game.Tap(Shop + "BtnBuy");
        game.Wait(0.8f);
        shot("jelly-shop-2-bought");
        game.Tap(Shop + "BtnClose");
        game.Until(JellyPlayer.StartButton);
        game.Wait(1);
        shot("jelly-shop-3-new-skin");

        EventManager.Instance.Notify(ListenID.OPEN_JELLY_SIGN_VIEW);
        game.Until("View_JellySign/Content/BtnClose");
        game.Wait(0.5f);
        shot("jelly-sign-1");
        game.Tap("View_JellySign/Content/BtnSign");
        game.Wait(0.5f);
        shot("jelly-sign-2-taken");
        game.Tap("View_JellySign/Content/BtnClose");

        game.Wait(0.6f);
        // Seconds counts on through the walk, so the race is timed from here: begun at 80, it is
        // left after 82.5 for the picture.
        float start = game.Seconds;
        game.PlayLevel(drags: false, until: () => game.Seconds - start > 2.5f);
        shot("jelly-shop-4-race-in-new-skin");
        game.Until(() => JellySectionLogic.Instance.IsSettle, 120);
        game.Wait(1.5f);
        // Nothing steers this race, so the picture takes whichever ending came.
        shot("jelly-fail-or-finish");
    }
}
