namespace Brickyard;

/// <summary>Shows its object only while the building game is in front, or only while the hub is.</summary>
public sealed class SceneObjSwitch : Component
{
    public bool isMainGame = true;

    protected override void OnFirstFrame()
    {
        GlobalEvent.OnShowMiniGame += OnShowMiniGame;
        GlobalEvent.OnMiniGameQuit += OnMiniGameQuit;
    }

    protected override void OnDestroyed()
    {
        GlobalEvent.OnShowMiniGame -= OnShowMiniGame;
        GlobalEvent.OnMiniGameQuit -= OnMiniGameQuit;
    }

    private void OnShowMiniGame(ISupporter supporter) => SceneObject.SetActive(!isMainGame);

    private void OnMiniGameQuit() => SceneObject.SetActive(isMainGame);
}
