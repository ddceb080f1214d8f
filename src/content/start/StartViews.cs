namespace Brickyard.Content;

/// <summary>The notices of the entry object's overlay.</summary>
public static class StartViews
{
    /// <summary>What the player sees from the first frame until the game is ready, however long the servers take.</summary>
    public static SceneObject StartScreen() =>
        Ui.Backdrop(DrawGameEntry.StartScreen).With<View_StartScreen>().Children(
            Ui.Rays("Rays", 560, Palette.Gold).At(0, 60),
            Ui.Icon("Icon", Icons.Bricks, 320).At(0, 60).With(new UiIdle { growth = 0.08f }),
            Ui.Label("Wait", TextStyle.Light, 960).At(0, -420));

    /// <summary>Shows while new content downloads.</summary>
    public static SceneObject CatalogUpdate() =>
        Ui.FullScreen("View_CatalogUpdate").With<View_CatalogUpdate>().Children(
            Ui.Backdrop("Content").Children(
                Ui.Card("Image", 780, 620).Children(
                    Ui.Rays("Rays", 380, Palette.Gold).At(0, 110),
                    Ui.Icon("Icon", Icons.Bricks, 220).At(0, 110).With(new UiIdle { growth = 0.08f }),
                    Ui.Label("Text", TextStyle.Title).At(0, -110),
                    Ui.Label("Wait", TextStyle.Note, 720).At(0, -210))));

    /// <summary>Asks the player to check the network.</summary>
    public static SceneObject Disconnected() =>
        Ui.FullScreen("View_DisConnect").With<View_DisConnect>(out var view).Children(
            Ui.Backdrop("Content").Children(
                Ui.Card("Image", 780, 720).Children(
                    Ui.Icon("Icon", Icons.Offline, 220).At(0, 180),
                    Ui.Label("Text", TextStyle.Title).At(0, 0),
                    Ui.RoundButton("Reconnect", ButtonStyle.Go, Icons.Retry, 168).At(0, -180).Silent().OnClick(view.ReConnect))));

    public static SceneObject Tip() =>
        Ui.Panel("ViewTips", 760, 120).TakingTaps(false).With<View_Tips>(out var tip)
            .Children(Ui.Label("Text", TextStyle.Light).Stretch(24).Has(out tip.textTips));
}
