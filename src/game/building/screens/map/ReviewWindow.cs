/*
 * Shows the building the user stands at, with its music and the detail window opened alongside.
 * Init ties Show and Hide to the review events until Realse, so the window answers them while
 * hidden. OnAddListener takes the map from ReviewController, wires the buttons and starts loading
 * the view; OnRemoveListener undoes the wiring and drops the map, while the music stops in
 * OnDisable. The loaded view stays until Realse.
 */
namespace Brickyard;

/// <summary>The whole screen of the review: a finished building, its name, the world's music, and the way to its neighbours.</summary>
public sealed class ReviewWindow : BaseWindow
{
    private Button closeButton = null!;
    private TMPLocalize bName = null!;
    private BuildingView? m_BuildingView;
    private Button buttonNext = null!;
    private Button buttonLast = null!;
    private AudioPlayer? bgmPlayer;
    private MapCtr? m_mapCtr;
    private string? Path;

    private readonly Wiring wiring = new();

    public ReviewWindow() => (m_ResName, m_ScenesType, m_Resident) = (UIConstDefine.ReviewWindow, EScenesType.EST_Home, false);

    public override void Init()
    {
        EventCenter.AddListener(EGameEvent.review_Enter, Show);
        EventCenter.AddListener(EGameEvent.review_Exit, Hide);
    }

    public override void Realse()
    {
        EventCenter.RemoveListener(EGameEvent.review_Enter, Show);
        EventCenter.RemoveListener(EGameEvent.review_Exit, Hide);
        // Path is set only once a view has loaded, so null means there is nothing to give back.
        // The view is destroyed before its resource is released.
        if (Path == null) return;
        m_BuildingView?.SceneObject.Destroy();
        AdrResManager.Release(Path);
        Path = null;
    }

    protected override void InitWidget()
    {
        closeButton = m_Root!.Child<Button>("BaseUI/Top/Static/TopBar/Button");
        bName = m_Root.Child("BaseUI/Top/Static/TopBar/Name").SceneObject.GetInChildren<TMPLocalize>(includeInactive: true)!;
        buttonNext = m_Root.Child<Button>("BaseUI/Buttom/Static/TopBar/Next");
        buttonLast = m_Root.Child<Button>("BaseUI/Buttom/Static/TopBar/Last");
    }

    protected override void RealseWidget() => (closeButton, bName, buttonNext, buttonLast) = (null!, null!, null!, null!);

    protected override void OnAddListener()
    {
        MapCtr map = m_mapCtr = ReviewController.Instance.MapCtr;
        int buildId = map.GetUserAtRealBuildingID();
        wiring.OnPress(closeButton, map.SwitchBuilding);
        // AtBuilding counts from zero, so building 0 is shown as number 1.
        bName.ShowWithKey(
            map.GetUserAtBConfigData().Name, (map.User.AtBuilding + 1).ToString(System.Globalization.CultureInfo.InvariantCulture));
        // The load may end after the window has closed or moved to another map. OnRemoveListener
        // clears m_mapCtr, so the comparison with the captured map then fails and the view is no
        // longer wanted.
        BuildingView.Load(buildId, isWanted: () => m_Visible && m_mapCtr == map, view =>
        {
            Path = BuildingView.AddressOf(buildId);
            m_BuildingView = view;
            view.Init(buildId, ConfigModel.GetBuildingBrickCount(buildId), review: true);
        });
        wiring.OnPress(buttonNext, () => map.SwitchUserBuildingMul(1));
        wiring.OnPress(buttonLast, () => map.SwitchUserBuildingMul(-1));
        // Tests the same steps of -1 and 1 that the buttons take, so a button shows only where its
        // move is possible.
        buttonLast.SceneObject.SetActive(map.CheckCanSwitchBuildingMul(-1));
        buttonNext.SceneObject.SetActive(map.CheckCanSwitchBuildingMul(1));
        bgmPlayer = AudioManger.Instance.PlayEffectSound($"bgm{map.User.AtWorld}", loop: true);
        UIManager.Instance.OpenWindow(UIConstDefine.BuildingDetailWindow, map);
    }

    protected override void OnRemoveListener()
    {
        wiring.Undo();
        UIManager.Instance.CloseWindow(UIConstDefine.BuildingDetailWindow);
        m_mapCtr = null;
    }

    protected override void OnEnable() { }

    protected override void OnDisable()
    {
        bgmPlayer?.Recycle();
        bgmPlayer = null;
    }
}
