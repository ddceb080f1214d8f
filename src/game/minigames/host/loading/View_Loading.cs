/*
 * Lies on the Loading root and, once subscribed, waits for SCENE_READY_ALL_COMPLETE, then removes
 * itself and announces ENTER_FIGHT.
 */
namespace Brickyard;

/// <summary>Covers the screen until a scene says that it is ready.</summary>
public sealed class View_Loading : UIView
{
    public static readonly ViewAttribute InitViewAttribute =
        new(AdrResManager.Root + "View/Loading/View_Loading.prefab", EViewRoot.Loading, EViewDestroy.Clear);

    public override string[]? GetAtlas() => null;

    public override void ChangeListener(bool enable) =>
        EventManager.Instance.ChangeListener(enable, ListenID.SCENE_READY_ALL_COMPLETE, SceneReadyComplete);

    public void SceneReadyComplete(object[] data)
    {
        // The removal is requested before the notice, so whatever answers ENTER_FIGHT runs after
        // this call.
        G2_UI.UIManager.Instance.DeleteView(this);
        EventManager.Instance.Notify(ListenID.ENTER_FIGHT);
    }
}
