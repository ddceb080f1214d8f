namespace Brickyard;

/// <summary>The buildings of the chosen world, one row each; the last world ends with a row of what is still to come.</summary>
public sealed class BuildingSelectWidget : PopupWidget
{
    public Button returnButton = null!;
    public RecyclingList scrollView = null!;

    /// <summary>The list's own rectangle.</summary>
    public RectNode scorllViewRect = null!;

    /// <summary>The width of the canvas that the layout is drawn for.</summary>
    private const float ReferenceWidth = 1080;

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

    /// <summary>
    /// Stretches the list from where it starts down to the bottom of the screen, in the units of a canvas 1080 wide. Nothing calls
    /// it: the popup's own size already holds the list.
    /// </summary>
    public void InitScorllView()
    {
        Vector2 screen = Screen.Size;
        float height = (scorllViewRect.AnchoredPosition.Y + screen.Y) * ReferenceWidth / screen.X;
        scorllViewRect.SizeDelta = new Vector2(scorllViewRect.SizeDelta.X, height);
    }
}
