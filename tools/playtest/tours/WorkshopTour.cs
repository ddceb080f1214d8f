/*
 * Enters the workshop from the building, has the smith forge a tool, speeds the work up and
 * returns to the building once the tool is finished. Forging takes long, so the walk moves the
 * piece counter close to its end.
 */
namespace Brickyard.Playtest;

/// <summary>The workshop: its way in, the smith at work, the offers, a finished tool.</summary>
public class WorkshopTour : IGalleryTour
{
    protected virtual string Prefix => "workshop";

    public virtual DriverOptions Adjust(DriverOptions options) => options;

    public void Walk(Driver game, Action<string> shot)
    {
        game.SaveVeteran(1);
        game.EnterBuilding();
        game.Wait(1);
        game.EnterWorkshop();
        game.Wait(1);
        shot($"{Prefix}-1-welcome");
        game.TapSmithy();
        game.Wait(1);
        shot($"{Prefix}-2-tap");
        game.TapSmithy();
        game.Wait(8);
        shot($"{Prefix}-3-forging");
        game.Tap(WorkshopRoute.SpeedUp);
        game.Wait(3);
        shot($"{Prefix}-4-speed-up");
        // Hands over one piece less than tool 1 needs, 49 for a tool of 50, so that the finish
        // comes within the 60 seconds allowed.
        GameData.Instance.UserToolsData[1].PieceCounterUpdate(ToolConfigModel.GetToolsConfigData()[1].ToolTPiece - 1);
        game.Until(WorkshopRoute.Finished, 60);
        game.Wait(1.5f);
        shot($"{Prefix}-5-finished");
        game.TapWhenReady(WorkshopRoute.Finished);
        game.AwaitLoading();
        game.Wait(1);
        shot($"{Prefix}-6-back");
    }
}
