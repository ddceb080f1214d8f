namespace Brickyard;

/// <summary>The simplest way to play a scene without the home window: a tap hurries the workers or takes a box, a drag turns the
/// view.</summary>
public sealed class TestInputReceiver : Component, IClickHandler, IDragHandler
{
    private const int VibrationMilliseconds = 35;

    public void OnPointerClick(PointerEvent pointer)
    {
        HomeController home = HomeController.Instance;
        if (!home.IsAtHome) return;
        home.MainBuildGame.ClickBuffOn();
        UMManager.Instance.CallUm("ClickBuff");
        VibrateManger.Instance.PlayOnShot(VibrationMilliseconds);

        if (!home.GameAdBuff.ObsAdActive || Camera.Main is not { } camera) return;
        if (Physics.Cast(
            camera.ScreenRay(pointer.PressPosition))?.Collider is { SceneObject.Tag: "Obs" } box) box.Get<ObsAdObj>()?.OnClickObs();
    }

    public void OnDrag(PointerEvent pointer) => EventCenter.Broadcast(EGameEvent.home_CameraDrag, pointer.Delta);
}
