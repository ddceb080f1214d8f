/*
 * Registers the window that loading is shown in and the screens to show there, all built by Screen
 * from a caption key, a picture and a marker. Each registration holds a function, so a screen is
 * built when it is asked for.
 */
namespace Brickyard.Content.Site;

/// <summary>The building game's loading screens: one for the start of a run and one for every later change of scene.</summary>
internal static class LoadingScreens
{
    public static void Register()
    {
        Assets.Register("UI/LoadingWindow", () => Ui.FullScreen("LoadingWindow").DrawnAt(UiRoots.LoadingOrder));
        // The address ends in 0 and the country's enum name, so a new member of Countrys gets a
        // first screen by itself; all countries share the same look.
        foreach (string country in Enum.GetNames<Channel.Countrys>())
            Assets.Register($"UI/Widgets/Loading/0{country}", () => Screen("loadingFirst", Icons.Bricks, Icons.Worker));
        Assets.Register("UI/Widgets/Loading/1", () => Screen("loadingNext", Icons.Workers, Icons.Truck));
    }

    /// <summary>
    /// The view moves nothing here, it only receives its parts. The marker starts at minus half of
    /// BarWidth, the left end of the centred bar, and both use the view's own constant so that they
    /// stay in step. The failure card starts hidden, with its text already given to the view.
    /// </summary>
    private static SceneObject Screen(string caption, string picture, string marker) =>
        Ui.FullScreen("Loading").With<CanvasGroup>()
            .With(new UILoadingProgressView { hideType = UILoadingProgressView.HideType.fadeout }, out var view).Children(
                Ui.Backdrop("Backdrop"),
                Ui.Rays("Rays", 1100, Color.White.WithAlpha(0.5f)).At(0, 60),
                Ui.Icon("Picture", picture, 480).At(0, 60),
                Ui.Label("Title", TextStyle.Huge with { Size = 170 }, 1000).At(0, 600).Keyed("gameTitle"),
                Ui.Node("Progress", UILoadingProgressView.BarWidth, 200).At(0, -560).Children(
                    Ui.ProgressBar("Bar", UILoadingProgressView.BarWidth, 72).Has("Fill", out view.loading)
                        .Has("Text", out view.textProcess),
                    Ui.Icon("Marker", marker, 128).At(-UILoadingProgressView.BarWidth / 2, 96).AsTransform(out view.logo),
                    Ui.Label("Caption", TextStyle.Light, 900).At(0, -100).Keyed(caption)),
                Ui.Card("Failure", 960, 520).At(0, 60).Inactive().Children(
                    Ui.Label("Text", TextStyle.Body, 820, 380).Has(out view.textFailure)));
}
