/*
 * Runs every ModelType1 value through the same three pictures, starting each puzzle directly
 * rather than through a repair. One screw is driven home first, so that the second picture shows a
 * puzzle already under way.
 */
using Brickyard.Screw;

namespace Brickyard.Playtest;

/// <summary>Each of the puzzle's eight models: at the start, while a screw is driven, and put together.</summary>
public sealed class ScrewModelsTour : IGalleryTour
{
    public void Walk(Driver game, Action<string> shot)
    {
        game.SaveVeteran(0, bricksLaid: 10, level: 5);
        game.EnterBuilding();
        game.PutDialogsAway();
        foreach (ModelType1 type in Enum.GetValues<ModelType1>())
        {
            NingLuoSiContrl puzzle = game.StartModel(type, _ => { });
            shot($"screw-model-{type}-1-start");
            game.AwaitScrew();
            game.DriveHome();
            game.AwaitScrew();
            game.Press(ScrewRoutes.Finger.X, ScrewRoutes.Finger.Y);
            game.Until(() => ScrewRoutes.Play.SitsRight, 10);
            shot($"screw-model-{type}-2-driving");
            game.Release();
            game.Assemble();
            game.Wait(2.5f);
            shot($"screw-model-{type}-3-done");
            // The finished puzzle is cleared away and a frame passes before the next model starts.
            puzzle.Dispose();
            game.Frame();
        }
    }
}

