/*
 * Shows one panel twice through the food game's UI manager, with a small panel class that counts
 * its calls, to prove that it is built once and then reused.
 */
using Brickyard.Lorvek;

namespace Brickyard.Tests;

public class PanelTests : CoreTest
{
    [Fact]
    public void AnUnregisteredPanelIsMadeAtOnceFromTheBuiltInResourcesAndThenReused()
    {
        Assets.Register("UI/Panels/Note", () => new SceneObject("Note").With<Note>());
        Lorvek.UIManager ui = new SceneObject("UI").Add<Lorvek.UIManager>();
        ui.uiParent = ui.Transform;

        UIBase? first = ui.ShowUI("Panels/Note");
        // Hidden by hand, so the second ShowUI has to switch it on again.
        first!.SceneObject.SetActive(false);
        UIBase? again = ui.ShowUI("Panels/Note");

        Assert.Same(first, again);
        Assert.True(again!.SceneObject.ActiveSelf);
        // Init ran once, when the panel was made, but OnShow ran for both calls.
        Assert.Equal((1, 2), (((Note)first).Inits, ((Note)first).Shows));
        Assert.Null(ui.ShowUI("Panels/Missing"));
        Assert.Contains("can't find ui Panels/Missing", Errors);
    }

    private sealed class Note : UIBase
    {
        public int Inits { get; private set; }
        public int Shows { get; private set; }

        public override void Init()
        {
            base.Init();
            Inits++;
        }

        public override void OnShow() => Shows++;
    }
}
