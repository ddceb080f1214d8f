namespace Brickyard.Content;

/// <summary>Dark pills above the middle of the screen, the newest lowest. They lie over every popup, so none takes taps.</summary>
internal static class HintView
{
    private const float RowGap = 60;

    // The game sizes an item closely around its text, so the pill reaches beyond it.
    private const float PillSides = 44;
    private const float PillEdges = 24;

    public static SceneObject Build() =>
        Ui.FullScreen(nameof(View_Hint)).Children(
            Ui.Node("Layout", Screen.Width, 680).At(0, 520).With<ClipMask>().Children(
                Ui.FullScreen("Content")
                    .With(new ColumnLayout { Alignment = Alignment.Bottom, Spacing = RowGap, Padding = new Insets(0, RowGap / 2) })
                    .Children(Item())));

    private static SceneObject Item() =>
        Ui.Node("Item").Children(
            Ui.Image("Pill", UiSprites.DarkPanel).Stretch(-PillSides, -PillEdges - 6, -PillSides, -PillEdges),
            Ui.Label("Text", TextStyle.Body with { Color = Palette.Card })
                .With(new ContentFitter { FitsWidth = true, FitsHeight = true, MaxSize = new Vector2(900, float.MaxValue) }));
}
