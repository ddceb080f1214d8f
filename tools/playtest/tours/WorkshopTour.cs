namespace Brickyard.Playtest;

/// <summary>The workshop: its way in, the smith at work, the offers, a finished tool.</summary>
public sealed class WorkshopTour : IGalleryTour
{
    public void Walk(Driver game, Action<string> shot)
    {
        game.SaveVeteran(1);
        game.EnterBuilding();
        game.Wait(1);
        game.EnterWorkshop();
        game.Wait(1);
        shot("workshop-1-welcome");
        game.TapSmithy();
        game.Wait(1);
        shot("workshop-2-tap");
        game.TapSmithy();
        game.Wait(8);
        shot("workshop-3-forging");
        game.Tap(WorkshopRoute.SpeedUp);
        game.Wait(3);
        shot("workshop-4-speed-up");
        GameData.Instance.UserToolsData[1].PieceCounterUpdate(ToolConfigModel.GetToolsConfigData()[1].ToolTPiece - 1);
        game.Until(WorkshopRoute.Finished, 60);
        game.Wait(1.5f);
        shot("workshop-5-finished");
        game.TapWhenReady(WorkshopRoute.Finished);
        game.AwaitLoading();
        game.Wait(1);
        shot("workshop-6-back");
    }
}
