namespace Brickyard.Lorvek;

/// <summary>
/// Takes the first level's guide away as soon as the run is decided: it tells how to play, and after a win or a bad bite it would
/// stand over the cheering head and the panels that follow. The tap that starts the next run shows it again.
/// </summary>
public sealed class PlayGuide : Component
{
    protected override void OnFrame()
    {
        if (GameController.instance is { GameSate: GameSate.End or GameSate.Failed }) SceneObject.SetActive(false);
    }
}
