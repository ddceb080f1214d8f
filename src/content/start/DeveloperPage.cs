/*
 * Builds a full-screen layer with three corner buttons, whose presses go to GMSwitch, and a page
 * that starts hidden and is handed to that switch. The page's buttons all call methods of a single
 * Test component, which also receives the parts it changes: the panel, the dropdown, the speed
 * text and the input blocker. Handlers are bound to these instances while the tree is built, so
 * each component has to exist before the buttons that call it.
 */
using Brickyard.Content.Buildings;

namespace Brickyard.Content;

/// <summary>The developer page and its hidden door. Only developers see it, so its words are not translated.</summary>
public static class DeveloperPage
{
    private const float CornerSize = 110;

    /// <summary>
    /// The corners hold different roles: top right is the hold, bottom left the first step and
    /// bottom right the second. Their handlers need door, which the With call at the start of the
    /// chain supplies.
    /// </summary>
    public static SceneObject Window() =>
        Ui.FullScreen("GMWindow").With<GMSwitch>(out var door).Children(
            Ui.FullScreen("Gesture").As(out door.gesture).Children(
                Corner("Hold", Anchor.TopRight, door.ToggleHold),
                Corner("Step1", Anchor.BottomLeft, door.ClickStep1),
                Corner("Step2", Anchor.BottomRight, door.ClickStep2)).Silent(),
            Page().As(out door.gmPage).Inactive());

    /// <summary>
    /// Docked without an offset, so that the square lies right in its corner of the screen.
    /// </summary>
    private static SceneObject Corner(string name, Vector2 anchor, Action handler) =>
        Ui.Node(name, CornerSize, CornerSize).Dock(anchor, 0, 0).Pressable(givesWay: false).OnClick(handler);

    /// <summary>"Test" switches its siblings off and on, and holds the one button that has to stay.</summary>
    private static SceneObject Page()
    {
        // Built before the tools, because their buttons need test, yet added after them, so that
        // it lies on top. BtnUI is in this branch since it must remain when the siblings are
        // switched off.
        SceneObject switchboard = Ui.FullScreen("Test").With<Test>(out var test).Children(
            Ui.Blocker("Input").As(out test.inputReceive).Inactive(),
            Ui.RoundButton("BtnUI", ButtonStyle.Rare, Icons.Eye).Pin(Anchor.Left, 80, -420).OnClick(test.UIChange));
        return Ui.FullScreen("Page").Children(
            Ui.FullScreen("Tools").Children(
                Ui.RoundButton("BtnOpen", ButtonStyle.Rare, Icons.Wrench).Pin(Anchor.Left, 80, -560).OnClick(test.OpenPanel),
                Panel(test).As(out test.panel)),
            switchboard);
    }

    /// <summary>
    /// The dropdown lists positions in BuildingDesign.All, not ids: three designs give 0, 1 and 2.
    /// The label and the dropdown stand at -207 and 207, half of a 390 column plus half of the 24
    /// gap, so they line up with the two columns of buttons. Seven buttons fill four rows, 616 high
    /// with their gaps.
    /// </summary>
    private static SceneObject Panel(Test test) =>
        Ui.Card("Panel", 920, 1000).At(0, 170).Children(
            Ui.CardTitle("Title", style: ButtonStyle.Rare).Says("Developer"),
            Ui.CloseButton("BtnClose").OnClick(test.ClosePanel),
            Ui.Label("Jump", TextStyle.Body, 390).Says("Go to building").At(-207, 310),
            Ui.Dropdown("Building", 390, BuildingDesign.All.Select((_, index) => $"{index}")).At(207, 310).Has(out test.dropdown)
                .Set<Dropdown>(dropdown => dropdown.Changed.Bind(test.OnValueChange)),
            Ui.Grid("Buttons", columns: 2, 390, 136, spacing: 24).At(0, -100).Children(
                Tool("BtnGold", "+999M", Icons.Coin, test.AddGold),
                Tool("BtnPieces", "250", Icons.Piece, test.AddToolPiece),
                Tool("BtnSpeed", "speed*1", Icons.Speed, test.ChangeSpeed).Has("Text", out test.speeduptext),
                Tool("BtnShop", "Shop", Icons.Shop, test.ShopWindow),
                Tool("BtnCamera", "Camera", Icons.Globe, test.MoveCamera_Click),
                Tool("BtnResetCamera", "Recentre", Icons.Retry, test.ResetCameraMove_Click),
                Tool("BtnConsole", "Console", Icons.Document, test.ShowFps)));

    /// <summary>
    /// The size repeats the grid's cell, 390 by 136, so the two have to be changed together.
    /// </summary>
    private static SceneObject Tool(string name, string words, string icon, Action handler) =>
        Ui.Button(name, ButtonStyle.Neutral, icon, 390, 136).Says(words).OnClick(handler);
}
