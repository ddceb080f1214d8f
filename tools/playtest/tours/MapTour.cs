namespace Brickyard.Playtest;

/// <summary>The world map: finished buildings with gold, the one being built, and the locked ones under clouds.</summary>
public class MapTour : IGalleryTour
{
    protected virtual string Prefix => "map";

    public virtual DriverOptions Adjust(DriverOptions options) => options;

    public void Walk(Driver game, Action<string> shot)
    {
        game.SaveVeteran(building: 9, bricksLaid: 400, level: 30, workers: 8);
        foreach (int id in (int[])[1, 4, 8])
            Store.SetText($"BuildingData{id}", Store.GetText($"BuildingData{id}")!.Replace("}", ",\"GoldCreated\":true}", StringComparison.Ordinal));
        game.EnterBuilding();
        game.PutDialogsAway();
        game.Wait(1);
        game.Tap("RightBar/BtnWorldMap");
        game.Wait(4);
        shot($"{Prefix}-sea");
        game.Tap("jianzhu/Building8");
        game.Wait(0.5f);
        shot($"{Prefix}-visit");
        game.Tap("9/Award/BuildGold");
        game.Wait(0.5f);
        shot($"{Prefix}-gold");
        game.Find("Map/Viewport/Center").RectNode.AnchoredPosition = new Vector2(0, 2200);
        game.Wait(3);
        shot($"{Prefix}-land");
    }
}
