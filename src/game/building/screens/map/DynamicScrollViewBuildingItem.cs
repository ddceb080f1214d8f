/*
 * Draws one row of a recycling list, so the same object is bound to a new index again and again.
 * onUpdateItem chooses between the "more to come" row, a locked building and an open one, and must
 * undo whatever the previous binding left. OnFrame refreshes the progress between bindings through
 * UpdateProcess. ReviewBuilding uses the DataIndex of the latest binding.
 */
using System.Globalization;

namespace Brickyard;

/// <summary>One building of the chosen world: locked, in progress with its crew, or finished and open to a visit.</summary>
public sealed class DynamicScrollViewBuildingItem : Component, IRecycledRow
{
    private const int RefreshFrames = 10;

    public SceneObject lockView = null!;
    public SceneObject moreText = null!;
    public SceneObject unlockView = null!;
    public SceneObject finishView = null!;
    public SceneObject workingView = null!;
    public TMPLocalize bName = null!;
    public Text curMaxWorker = null!;
    public Image buildingLogo = null!;

    /// <summary>The whole picture, faint, behind the part that is built.</summary>
    public Image? buildingShade;
    public Image process = null!;

    /// <summary>The building's outline while it is locked, so that the row shows what is to come.</summary>
    public Image? lockedLogo;
    public Button reviewButton = null!;

    private BuildingData? m_bData;
    private BuildingConfigData? m_bConfig;
    private UserData? m_user;

    /// <summary>
    /// The building's ID, not its place in the list; -1 for a row without a building.
    /// </summary>
    public int DataIndex { get; set; } = -1;

    public int ViewIndex { get; private set; }

    public void onUpdateItem(int index)
    {
        int world = HomeController.Instance.WorldID;
        CityConfig city = ConfigModel.UserCityConfig;
        // The list asks for an index past the buildings only in the last world: with five
        // buildings, index 5 is the extra row.
        if (index >= city.WorldTotalBuildingCount(world))
        {
            DataIndex = -1;
            (m_bData, m_bConfig) = (null, null);
            lockedLogo?.SceneObject.SetActive(false);
            lockView.SetActive(true);
            moreText.SetActive(true);
            unlockView.SetActive(false);
            return;
        }

        MapCtr map = GameData.Instance.MapCtr;
        (DataIndex, ViewIndex) = (city.IndexToBuildingId(world, index), index);
        (m_bData, m_bConfig, m_user) = (map.GetBDataAtWIndex(index), map.GetBConfigAtWIndex(index), map.User);
        moreText.SetActive(false);
        if (m_bData.Lock)
        {
            if (lockedLogo != null)
            {
                lockedLogo.Sprite = UIRes.LoadSpriteResources("Construction/building" + m_bConfig.ID, resident: true);
                lockedLogo.SceneObject.SetActive(true);
            }

            lockView.SetActive(true);
            unlockView.SetActive(false);
            return;
        }

        lockView.SetActive(false);
        unlockView.SetActive(true);
        // The index counts from 0 and the shown number from 1, so index 2 reads "3".
        bName.ShowWithKey(m_bConfig.Name, (index + 1).ToString(CultureInfo.InvariantCulture));
        buildingLogo.Sprite = UIRes.LoadSpriteResources("Construction/building" + m_bConfig.ID, resident: true);
        if (buildingShade != null) buildingShade.Sprite = buildingLogo.Sprite;
        UpdateProcess();
        // Without this, handlers would pile up as the row is recycled and one press would visit
        // several times. A building in progress is left with none.
        reviewButton.Clicked.RemoveAll();
        if (m_bData.BuildingFinish)
        {
            reviewButton.Clicked.Add(ReviewBuilding);
            finishView.SetActive(true);
            workingView.SetActive(false);
        }
        else
        {
            curMaxWorker.Value = string.Create(CultureInfo.InvariantCulture, $"{m_user.TotalWorkerCount}/{m_bConfig.MaxWorkers}");
            finishView.SetActive(false);
            workingView.SetActive(true);
        }
    }

    public void UpdateProcess()
    {
        if (m_bData == null) return;
        // Uses no lead, unlike the top bar, so an untouched building with counted bricks shows an
        // empty picture. A finished or uncounted one gives 1.
        float share = BuildingProcess.Share(m_bData);
        (process.FillAmount, buildingLogo.FillAmount) = (share, share);
    }

    /// <summary>Visits the building of this row, in the world that the row shows.</summary>
    public void ReviewBuilding()
    {
        MapCtr map = GameData.Instance.MapCtr;
        // SwitchUserBuilding takes the user's index, so the ID is converted first.
        map.SwitchUserBuilding(map.GetUserIndex(DataIndex));
    }

    protected override void OnFrame()
    {
        // Checks every tenth frame; m_user stays null until the row is first bound to a building.
        if (Clock.FrameCount % RefreshFrames == 0 && m_user != null && DataIndex == m_user.AtBuilding) UpdateProcess();
    }
}
