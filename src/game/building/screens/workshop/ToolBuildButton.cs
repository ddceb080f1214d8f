/*
 * Decides in AddListener whether the tutorial is already past the unlock; if so, the way in is
 * opened at once and OnFrame has nothing to do. Otherwise it keeps a guide object for step 6, and
 * OnFrame polls the player's progress until that guide may show and the lock goes. Entering ends
 * the guide and clears it, which also stops the polling.
 */
namespace Brickyard;

/// <summary>The home screen's way into the workshop. It shows after the tutorial's step 4 and opens with its step 6.</summary>
public sealed class ToolBuildButton : Component
{
    public SceneObject view = null!;
    public Button button = null!;
    public SceneObject noBuilding = null!;
    public SceneObject buildingFinish = null!;
    public SceneObject buildingProcess = null!;
    public Button lockButton = null!;

    /// <summary>The building at which it opens, counted from 1 as the player counts.</summary>
    private const string OpensAtBuilding = "2";

    private static readonly Vector2 HandOffset = new(75, -30);

    private UserTool? userTool;
    private ToolBuildGame? toolGame;
    private NewHandObj? m_unlockTool;
    private UserData? m_user;

    public void AddListener()
    {
        button.Clicked.Add(Enter);
        (userTool, toolGame) = (GameData.Instance.UserToolData, GameData.Instance.ToolGame);
        buildingFinish.SetActive(false);
        buildingProcess.SetActive(false);
        lockButton.Clicked.Add(() => MsgWindow.ShowKey("toolUnlockAtLevel", OpensAtBuilding));
        m_user = GameData.Instance.MainUserData;
        // nhUnlockTemworker is 5, so an index of 6 or more needs no guide.
        if (m_user.NewHandIndex > (int)NewHandTypes.nhUnlockTemworker)
        {
            view.SetActive(true);
            lockButton.SceneObject.SetActive(false);
            noBuilding.SetActive(true);
        }
        else m_unlockTool = new NewHandObj(NewHandTypes.nhUnlockTool, m_user.NewHandIndex);
    }

    public void RemoveListener()
    {
        (userTool, toolGame, m_user) = (null, null, null);
        button.Clicked.RemoveAll();
        lockButton.Clicked.RemoveAll();
    }

    protected override void OnFrame()
    {
        // RemoveListener clears m_user, so the polling also rests while the button is unwired.
        if (m_unlockTool == null || m_user == null) return;
        if (m_user.AtBuilding > 0 && m_unlockTool.Check(m_user.NewHandIndex))
        {
            m_unlockTool.Show(Transform.Position, HandOffset, hand: true);
            lockButton.SceneObject.SetActive(false);
            noBuilding.SetActive(true);
        }

        // nhFreeItem is 4: at index 4 the view is hidden, from 5 on it shows.
        view.SetActive(m_user.NewHandIndex > (int)NewHandTypes.nhFreeItem);
    }

    private void Enter()
    {
        HomeController.Instance.OnChangeToToolBuild();
        // Set only if the tutorial was not past this step when the button was wired; later presses
        // simply enter.
        if (m_unlockTool != null)
        {
            m_unlockTool.ClickAndFinish();
            UMManager.Instance.CallUm("BeginnerGuide");
            m_unlockTool = null;
        }

        UMManager.Instance.CallUm("EnterToolBuildPage");
        AdReports.Flow("7", 4);
    }
}
