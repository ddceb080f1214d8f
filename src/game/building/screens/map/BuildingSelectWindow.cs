/*
 * Builds its rows anew at each opening from the MapCtr passed in, and destroys them at closing.
 * OnOpen makes two more rows than the world has buildings, names each by its number, and leaves
 * their content to FillRows. Visit buttons find their building again from that name. While IStart
 * is set, OnFrame keeps the progress of the building under construction up to date.
 */
using System.Globalization;

namespace Brickyard;

/// <summary>The older list of the player's world: one row per building, a row that crosses to the other world, and one still to
/// come.</summary>
public sealed partial class BuildingSelectWindow : UIWindow
{
    /// <summary>The row that crosses to the other world.</summary>
    private const int SwitchRow = 2;

    public Transform itemlist = null!;
    public SceneObject Item = null!;

    private readonly List<SceneObject> list = [];
    /// <summary>
    /// Indexed by building ID, with null where an ID has no data.
    /// </summary>
    private readonly List<BuildingData?> buildingDatas = [];
    private SceneObject? Build;
    private Slider? slider;
    private Text? slidertext;
    private Text? Worke;
    private Image? HeadImage;
    private int id;
    private List<WorldData> m_worlds = [];
    private UserData? m_user;
    private bool IStart;
    private MapCtr? m_mapctr;

    public void VisitBtn_OnClick(SceneObject button)
    {
        int n = int.Parse(button.Transform.Parent!.Parent!.Parent!.SceneObject.Name, CultureInfo.InvariantCulture);
        // Undoes the shift of the crossing row: row 1 is building 1 of the world, but row 4 is
        // building 3.
        if (n > SwitchRow) n--;
        if (m_mapctr is { } map && n < map.MapBuildings[map.User.AtWorld].Count)
            map.SwitchUserBuilding(map.GetUserIndex(map.MapBuildings[map.User.AtWorld][n]));
        Close();
    }

    public void MapJump_OnClick()
    {
        if (m_mapctr is not { } map) return;
        // Flips between worlds 0 and 1, so it holds for two worlds only. On refusal the list stays
        // open under a message.
        if (map.SwitchWorld(1 - map.User.AtWorld))
        {
            GameData.Instance.NewHand.ClickMap();
            Close();
        }
        else UIManager.Instance.OpenWindow(UIConstDefine.MsgWindow, Localization.Instance.GetValue("MsgWindow.tip2"));
    }

    public void BuildBtn_OnClick() { }

    protected override void OnOpen(object? arg)
    {
        ClearRows();
        MapCtr map = m_mapctr = (MapCtr)arg!;
        (m_worlds, m_user, id) = (map.Worlds, map.User, map.GetUserAtRealBuildingID());
        buildingDatas.Clear();
        // Pads up to the highest ID: IDs 1 and 3 give four entries, with 0 and 2 null.
        buildingDatas.AddRange(Enumerable.Range(0, map.BuildingsConfig.Keys.Max() + 1).Select(map.BuildingDatas.GetValueOrDefault));
        List<int> world = map.MapBuildings[m_user.AtWorld];
        for (int r = 0; r < world.Count + 2; r++)
        {
            SceneObject row = Template.Instantiate(Item, itemlist);
            row.Name = r.ToString(CultureInfo.InvariantCulture);
            row.Transform.LocalScale = Vector3.One;
            row.SetActive(true);
            list.Add(row);
        }

        FillRows(world, map.WorldsConfig[m_user.AtWorld].Name);
    }

    protected override void OnClose(object? arg) => ClearRows();

    protected override void OnFrame()
    {
        if (!IStart || m_user == null || buildingDatas.ElementAtOrDefault(id) is not { } current) return;
        // Bricks not counted yet read as full, which also avoids dividing by zero; 45 of 60 gives
        // 0.75 and "75.0%".
        float share = current.TotalBrickCount == 0 ? 1 : (float)current.FinishBrickCount / current.TotalBrickCount;
        Worke!.Value = ":" + m_user.TotalWorkerCount.ToString(CultureInfo.InvariantCulture);
        slidertext!.Value = (share * 100).ToString("0.0", CultureInfo.InvariantCulture) + "%";
        slider!.Value = share;
        HeadImage!.FillAmount = slider.Value;
    }

    /// <summary>
    /// Resets IStart and the widget fields together with the rows, because those fields point into
    /// rows that are now destroyed.
    /// </summary>
    private void ClearRows()
    {
        foreach (SceneObject row in list) row.Destroy();
        list.Clear();
        (IStart, Build, slider, slidertext, Worke, HeadImage) = (false, null, null, null, null, null);
    }
}
