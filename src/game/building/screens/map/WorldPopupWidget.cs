namespace Brickyard;

/// <summary>The list of the worlds: each one locked, in progress or finished. A world opens its list of buildings.</summary>
public sealed class WorldPopupWidget : PopupWidget
{
    public SelectWorldButton[] buttons = [];
    public Button returnButton = null!;

    private readonly Wiring wiring = new();
    private List<WorldData> m_worlds = [];

    public void AddListenning()
    {
        m_worlds = HomeController.Instance.WorldsData;
        wiring.OnPress(returnButton, Hide);
        for (int w = 0; w < buttons.Length; w++)
        {
            int world = w;
            wiring.OnPress(buttons[w].button, () => OnWorldClick(world));
        }
    }

    public void RemoveListenning()
    {
        wiring.Undo();
        m_worlds = [];
    }

    public void ShowWidget()
    {
        CityConfig city = ConfigModel.UserCityConfig;
        int at = HomeController.Instance.CurUserData.AtBuilding;
        for (int w = 0; w < Math.Min(buttons.Length, m_worlds.Count); w++)
        {
            WorldConfig row = ConfigModel.WorldConfig[w];
            string? nameLast = w > 0 && m_worlds[w].IsLock && !m_worlds[w - 1].IsLock ? ConfigModel.WorldConfig[w - 1].Name : null;
            buttons[w].SetUp(
                row.Name, m_worlds[w].IsLock, nameLast, row.Opened, city.WorldTotalBuildingCount(w), city.WorldFinsihBuildingCount(w, at));
        }

        Show();
    }

    /// <summary>The building list takes its size from the world chosen here, and its rows from the same world.</summary>
    public void OnWorldClick(int world)
    {
        HomeController.Instance.WorldID = world;
        GameData.Instance.MapCtr.OpenBuildingSeletWidget(world);
    }
}
