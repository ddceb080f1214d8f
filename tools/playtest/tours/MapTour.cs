/*
 * Prepares a save with nine buildings' worth of progress and gold waiting at three of them, then
 * tours the map. The save must be complete before EnterBuilding, since the game starts from it.
 * The walk passes through the world and building lists and the rating dialog before it reaches the
 * map, and ends inside a visited building.
 */
namespace Brickyard.Playtest;

/// <summary>The world map: finished buildings with gold, the one being built, and the locked ones under clouds.</summary>
public class MapTour : IGalleryTour
{
    protected virtual string Prefix => "map";

    public virtual DriverOptions Adjust(DriverOptions options) => options;

    public void Walk(Driver game, Action<string> shot)
    {
        game.SaveVeteran(building: 9, bricksLaid: 400, level: 30, workers: 8);
        // Adds a field by text: {"a":1} becomes {"a":1,"GoldCreated":true}. This counts on
        // SaveVeteran having stored these buildings and on each record having a single closing
        // brace, as every brace is replaced.
        foreach (int id in (int[])[1, 4, 8])
            Store.SetText(
                $"BuildingData{id}", Store.GetText($"BuildingData{id}")!.Replace("}", ",\"GoldCreated\":true}", StringComparison.Ordinal));
        Store.SetText("WorldData1", """{"WorldID":1}""");
        game.EnterBuilding();
        game.Until("NewWorldWelcomeWidget/Step1/Card", 5);
        game.Wait(1.5f);
        shot($"{Prefix}-welcome");
        game.Tap("NewWorldWelcomeWidget/Mask");
        game.Tap("NewWorldWelcomeWidget/Mask");
        game.Wait(0.5f);
        shot($"{Prefix}-welcome-go");
        game.Wait(3);
        game.PutDialogsAway();
        game.Tap("TopBar/BuildingProcess");
        game.Wait(1);
        shot($"{Prefix}-worlds");
        game.Tap("WorldPopupWidget/Card/World1/Picture");
        game.Wait(1);
        shot($"{Prefix}-buildings");
        game.Tap("BuildingSelectWidget/Card/Close");
        game.Tap("WorldPopupWidget/Card/Close");
        EventCenter.Broadcast(EGameEvent.home_OpenIOSCommentWidget);
        game.Wait(1);
        shot($"{Prefix}-rating");
        game.Tap("NewCommentWidget/Card/Step0/Later");
        game.PutDialogsAway();
        game.Tap("RightBar/BtnWorldMap");
        game.Wait(4);
        shot($"{Prefix}-sea");
        game.Tap("jianzhu/Building8");
        game.Wait(0.5f);
        shot($"{Prefix}-visit");
        // The gold's parent is numbered one above the saved building: the gold of 8 hangs under 9,
        // and that of 4 under 5.
        game.Tap("9/Award/BuildGold");
        game.Wait(0.5f);
        shot($"{Prefix}-gold");
        // Moves the map directly instead of dragging it, to bring the land and its gold into view.
        game.Find("Map/Viewport/Center").RectNode.AnchoredPosition = new Vector2(0, 2200);
        game.Wait(3);
        shot($"{Prefix}-land");
        game.Tap("5/Award/BuildGold");
        game.Wait(0.5f);
        shot($"{Prefix}-land-gold");
        game.Wait(1.5f);
        game.Tap("jianzhu/Building3");
        game.Tap("4/HideBtn/VisitBtn");
        game.AwaitLoading();
        game.Until("ReviewWindow/BaseUI/Top/Static/TopBar/Button", 10);
        game.Wait(2);
        shot($"{Prefix}-review");
    }
}
