/*
 * Goes through the hub's first run in the order a player would, waiting for a control to show
 * before using it. Later steps lean on earlier ones: a first tap unlocks the jelly card, and a
 * second tap on that same button enters the race. Subclasses inherit the walk and can change only
 * the options it starts with.
 */
namespace Brickyard.Playtest;

/// <summary>The hub on a first run: the welcome, the More panel, a card unlocked; then the jelly race's settings and free coins.</summary>
public class HubTour : IGalleryTour
{
    private const string Battle = JellyPlayer.Hud;

    public virtual DriverOptions Adjust(DriverOptions options) => options;

    public void Walk(Driver game, Action<string> shot)
    {
        game.AwaitLoading();
        game.Until("View_Host/Guide");
        game.Wait(1);
        shot("hub-1-welcome");

        game.Tap("InfoNode/BtnMore");
        game.Wait(1);
        shot("hub-2-more");
        game.Tap("ObjSub/BtnClose");
        game.Wait(1);

        game.Tap("InfoNode/BtnJelly");
        // The mask must be gone while the card itself still shows; only then does the next tap
        // enter the race.
        game.Until(() => !game.Showing("InfoNode/BtnJelly/Mask") && game.Showing("InfoNode/BtnJelly"));
        game.Wait(1);
        shot("hub-3-unlocked");

        game.Tap("InfoNode/BtnJelly");
        game.Until(JellyPlayer.StartButton);
        game.Tap(Battle + "InfoNode/BtnSetting");
        game.Until("View_JellySetting/Content/BtnClose");
        game.Wait(0.5f);
        shot("hub-4-jelly-settings");
        game.Tap("View_JellySetting/Content/BtnClose");
        game.Wait(0.5f);

        game.Tap("View_JellyBattle/UIJellySource/Item/BtnClick");
        game.Until("View_JellyPlusCoin/Content/BtnClose");
        game.Wait(0.5f);
        shot("hub-5-free-coins");
        game.Tap("View_JellyPlusCoin/Content/BtnClose");
    }
}
