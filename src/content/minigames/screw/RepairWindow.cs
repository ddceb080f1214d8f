using Brickyard.Screw;

namespace Brickyard.Content.Screw;

/// <summary>The repair window and the broken things that wait at the building's repair point.</summary>
internal static class RepairWindow
{
    public static string PictureOf(ModelType1 type) => LuosiWindow.PictureRoot + type;

    public static SceneObject Build() =>
        Ui.FullScreen("LuosiWindow").With<LuosiWindow>(out var window).Children(
            Ui.Modal("Mask").Pressable(givesWay: false).Silent(),
            Ui.Card("Card", 880, 1100).At(0, -40).Children(
                Ui.CardTitle("Title", style: ButtonStyle.Orange).Keyed("screw.window"),
                Ui.CloseButton("Close").Has(out window.m_btnClose),
                Ui.Well("Picture", 740, 480).At(0, 200).Children(
                    Ui.Rays("Rays", 520),
                    Ui.Image("Model", PictureOf(ModelType1.Car), 380, 380).At(0, 30).Has(out window.picture),
                    Ui.Label("Name", TextStyle.Title, 640, 70).At(0, -196).Has(out window.thing)),
                Ui.Label("Tip", TextStyle.Body, 720, 110).At(0, -110).Keyed("screw.windowTip"),
                Ui.Pill("Reward", Icons.Coin, 420, 96).At(0, -230).Has("Text", out window.gold),
                Ui.Button("Make", ButtonStyle.Go, Icons.Wrench, width: 600, height: 150).At(0, -400).Keyed("screw.make")
                    .Has(out window.makeButton)
                    .Children(
                        Ui.Image("AdLogo", ButtonStyle.Video.Round, 96, 96).Pin(Anchor.Left, 20, 40)
                            .Children(Ui.Icon("Icon", Icons.Video, 64)).As(out window.adLogo),
                        // Where a locked repair shows its video: this one needs none.
                        Ui.Sticker("Free", 170).Pin(Anchor.Left, 10, 60).Keyed("screw.free").As(out window.isFreeText))))
            .Inactive();

    /// <summary>
    /// What lies at the repair point: the thing's parts in a heap, and "point", where the site's camera stands while the repair
    /// window is open. It stands out toward the road and up, on the line along which the site's camera looks, so that the heap and
    /// the building behind it show through the window's dimming; inside the heap the camera would see only the sky.
    /// </summary>
    public static SceneObject Prop(Repairable model)
    {
        Shape heap = model.Heap();
        return Model.Of(model.Name, heap, Model.Glossy).Tagged("Luosi").With(BoxCollider.Around(heap.Mesh)).Children(
            new SceneObject(LuosiPoint.LookPoint).At(WatchedFrom));
    }

    /// <summary>Local to the heap, which stands unturned with the road toward -z: as high and as far out as a view of the yard
    /// needs.</summary>
    private static readonly Vector3 WatchedFrom = new(1, 10, -12);
}
