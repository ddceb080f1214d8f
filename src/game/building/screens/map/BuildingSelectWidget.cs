namespace Brickyard;

/// <summary>The buildings of the chosen world, one row each; the last world ends with a row of what is still to come.</summary>
public sealed class BuildingSelectWidget : PopupWidget
{
    public Button returnButton = null!;
    public RecyclingList scrollView = null!;

    private readonly Wiring wiring = new();

    public void AddListening()
    {
        wiring.OnPress(returnButton, Hide);
        wiring.On(EGameEvent.home_OpenSelectBuilding, ShowWidget);
    }

    public void RemoveListening() => wiring.Undo();

    public void ShowWidget()
    {
        int world = HomeController.Instance.WorldID;
        CityConfig city = ConfigModel.UserCityConfig;
        scrollView.ItemCount = city.WorldTotalBuildingCount(world) + (city.IsLastWorld(world) ? 1 : 0);
        scrollView.Refresh();
        Show();
    }
}
