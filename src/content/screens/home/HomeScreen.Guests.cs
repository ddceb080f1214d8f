namespace Brickyard.Content.Screens;

// The widgets of the game's other features that live in the home screen.
public static partial class HomeScreen
{
    /// <summary>The building's progress, for the top bar's second row.</summary>
    private static SceneObject Progress() =>
        Ui.ProgressBar("BuildingProcess", HomeLayout.BarWidth, HomeLayout.BarHeight, ButtonStyle.Orange).Pressable()
            .Set<Image>(image => image.TapMargin = HomeLayout.BarTapMargin).With<BuildingProcess>(out var bar)
            .Has("Fill", out bar.loading).Has("Text", out bar.text)
            .Inner("Text", text => text.Stretch(72, 2, 24, 0).Styled(TextStyle.Small with { Size = 34 }).Transform.MoveToLast())
            .Children(
                Ui.Icon("Logo", Icons.Bricks, 96).Pin(Anchor.Left, 16, 4).Has(out bar.buildingLogo),
                Ui.Icon("LogoBlack", Icons.Bricks, 96).Pin(Anchor.Left, 16, 4).Tinted(Palette.Ink).Inactive()
                    .Has(out bar.buildingLogoBlack));

    /// <summary>The tiles of "RightBar".</summary>
    private static IEnumerable<SceneObject> RightButtons() =>
    [
        Ui.TileButton("BtnWorldMap", ButtonStyle.Gold, Icons.Map, HomeLayout.Tile).Keyed("map.button").InRightSlot(0),
        OrnamentScreens.Button().InRightSlot(1),
        HomeGuests.TaskButton().InRightSlot(2),
    ];

    /// <summary>What lies over the scene and below the popups.</summary>
    private static IEnumerable<SceneObject> SceneWidgets() =>
    [
        Ui.Node("IAPBuffTimer", HomeLayout.Tile, HomeLayout.Tile).InLeftSlot(5).With<IAPBuffTimer>(out var timer).Children(
            Ui.Node("View", HomeLayout.Tile, HomeLayout.Tile).Inactive().As(out timer.child).Children(
                Ui.Image("Back", ButtonStyle.Rare.Round, HomeLayout.Tile, HomeLayout.Tile),
                Ui.Icon("Speed", Icons.Speed, 96).At(0, 14),
                Ui.Pill("Time", null, 150, 54).At(0, -62).Has("Text", out timer.text))),
    ];

    /// <summary>The children of "Maingame/Popup". They cover the tutorial's hand.</summary>
    private static IEnumerable<SceneObject> Popups() =>
    [
        SettingScreens.Panel(),
        HomeGuests.TaskPopup(),
        HomeGuests.Replay(),
        OrnamentScreens.List(),
        OrnamentScreens.Popup(),
        HomeGuests.Rating(),
        WorldScreens.Worlds(),
        WorldScreens.Buildings(),
        WorldScreens.Welcome(),
        .. WorkPopups(),
    ];
}
