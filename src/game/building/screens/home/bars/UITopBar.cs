/*
 * Shows the purse and the level bar at the top of the home screen, and wires the shop and map
 * buttons. AddListening fetches the building and user data, wires everything and draws the purse
 * once; OnFrame then keeps the purse and the level fill up to date. A null m_buildGame means that
 * the bar is not listening and stops OnFrame. The level bar itself is a LevelBar, made on first
 * use and reached through the other half of this class.
 */
using System.Globalization;

namespace Brickyard;

/// <summary>The home screen's top bar: gold and diamonds, the level bar, the building's progress and the shop buttons.</summary>
public sealed partial class UITopBar : Component
{
    private const int RefreshFrames = 5;
    private const float LeaveDrop = 300;
    private const float LeaveSeconds = 1;

    public Text goldNum = null!;
    public List<Button> openIaps = [];
    public SceneObject diamond = null!;
    public BuildingProcess buildingProcess = null!;
    public List<SceneObject> hideOnBuildingFinish = [];

    private readonly Wiring wiring = new();
    private Text diamondNum = null!;
    private Button mBtnMap = null!;
    private BuildGame? m_buildGame;
    private UserData m_UserData = null!;

    public void AddListening()
    {
        (m_buildGame, m_UserData) = (HomeController.Instance.MainBuildGame, HomeController.Instance.CurUserData);
        // Hands on the building and user data, so both fields must be set before this call.
        WireLevel();
        wiring.Hold(buildingProcess.Init, buildingProcess.Release);
        foreach (Button shop in openIaps)
        {
            shop.SceneObject.SetActive(true);
            wiring.OnPress(shop, () => UIManager.Instance.OpenWindow(UIConstDefine.ShopWindow, GameData.Instance.IAPCtr));
        }

        diamond.SetActive(true);
        diamondNum = diamond.GetInChildren<Text>()!;
        mBtnMap = Child<Button>("RightBar/BtnMap");
        mBtnMap.SceneObject.SetActive(true);
        wiring.OnPress(mBtnMap, () => EventCenter.Broadcast(EGameEvent.ShowReview));
        // Needs diamondNum, which is found just above.
        ShowPurse();
    }

    public void RemoveListening()
    {
        wiring.Undo();
        m_buildGame = null;
        // Goes through the field and not the Bar property, which would create a level bar only to
        // release it.
        m_levelBar?.Release();
    }

    public void FinishBuilding()
    {
        GameFinishTweens();
        // The grandparent is what moves, so all that hangs under it goes along; the target comes
        // from this bar's own local Y, where -50 gives -350.
        Transform.Parent!.Parent!.TweenPosition(Axis.Y, Transform.LocalPosition.Y - LeaveDrop, LeaveSeconds);
    }

    public void GameFinishTweens() => hideOnBuildingFinish.ForEach(it => it.SetActive(false));

    protected override void OnEnabled() => ForgetDrawnLevel();

    protected override void OnFrame()
    {
        if (HomeController.Instance.PauseBuilding || m_buildGame == null) return;
        if (Clock.FrameCount % RefreshFrames == 0)
        {
            ShowPurse();
            UpdateLvFill();
        }

        AutoPopupUpgrade();
    }

    private void ShowPurse()
    {
        goldNum.Value = NumUtils.SimpleToNormalValue(m_UserData.GetGold());
        diamondNum.Value = GameData.Instance.Buff.Diamond.ToString(CultureInfo.InvariantCulture);
    }
}
