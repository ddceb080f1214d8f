/*
 * Turns touches on the free area of the home screen into actions in the scene. A tap dismisses the
 * tutorial's welcome, then casts a ray from the main camera and calls the object it hits according
 * to its tag; a drag is broadcast as a camera movement. Init must run before the tutorial's
 * routine gets past its delay, as it supplies the user and the bottom bar. It also decides whether
 * the screen is handed to the hub, and Release undoes the wiring.
 */
namespace Brickyard;

/// <summary>The area behind the home screen's buttons: a tap reaches into the scene and a drag turns the view.</summary>
public sealed partial class SceneInputReceiver : Component, IClickHandler, IDragHandler
{
    private const int ReopenHub = 1;
    private const int QuitHub = 2;

    /// <summary>Every run opens on the hub.</summary>
    private static bool firstTime = true;

    private readonly Wiring wiring = new();
    private UserData? m_UserData;
    private UIButtomBar mUIButtomBar = null!;
    private Camera? mainCamera;

    public void Init(UIButtomBar buttomBar)
    {
        (m_UserData, mUIButtomBar, mainCamera) = (HomeController.Instance.CurUserData, buttomBar, null);
        // The camera was just reset to null, so the first tap after each Init looks it up afresh.
        wiring.On<NewHandTypes>(EGameEvent.home_NewHandSkin, NewHandSkin);
        wiring.On(EGameEvent.ClickGoldHandFinish, ClickHand);
        HandOver(HomeController.Instance);
    }

    public void Release()
    {
        wiring.Undo();
        (m_UserData, m_newHandObj) = (null, null);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (HomeController.Instance.PauseBuilding || !UIRoot.IsEnable) return;
        // Comes before the ray, so a tap that hits nothing in the scene still puts the welcome
        // away.
        DismissWelcome();
        // The camera is kept between taps and looked up again only once it is gone.
        if (mainCamera.IsGone()) mainCamera = Camera.Main;
        if (mainCamera == null || Physics.Cast(mainCamera.ScreenRay(pointer.PressPosition))?.Collider is not { } hit) return;
        switch (hit.SceneObject.Tag)
        {
            case ObsAdObj.Tag:
                hit.Get<ObsAdObj>()?.OnClickObs();
                break;
            case "BrickCar":
                hit.GetInParent<ADBrickCar>()?.OnClickCar();
                break;
            case "Luosi":
                hit.GetInParent<LuosiPoint>()?.OnClick();
                break;
        }
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (UIRoot.IsEnable) EventCenter.Broadcast(EGameEvent.home_CameraDrag, pointer.Delta);
    }

    /// <summary>
    /// On the run's first entry with SwitchMiniScene at 0, it enters the mini game and returns.
    /// With 1 it also brings the hub back to the front, and with 2 on a later entry it quits the
    /// hub. A later entry with 0 does nothing.
    /// </summary>
    private static void HandOver(HomeController home)
    {
        if (firstTime || home.SwitchMiniScene == ReopenHub)
        {
            firstTime = false;
            home.EnterMiniGame();
            if (home.SwitchMiniScene != ReopenHub) return;

            // The hub is still running, so it only has to come back to the front.
            home.SwitchMiniScene = 0;
            HomeWindow.PauseBgm(true);
            DrawGameEntry.Instance.mTrasnUISystem.Child("UICamera").SceneObject.SetActive(true);
            EventManager.Instance.Notify(ListenID.ENTER_HOST);
        }
        else if (home.SwitchMiniScene == QuitHub)
        {
            // Reset before the notification, so the same request is not carried out again at the
            // next entry.
            home.SwitchMiniScene = 0;
            DrawGameEntry.Instance.mObjCamera.SetActive(false);
            EventManager.Instance.Notify(ListenID.QUIT_DRAWGAME);
        }
    }
}
