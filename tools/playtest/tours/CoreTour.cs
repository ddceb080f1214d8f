/*
 * Shows the notices and a tip over the hub, then enters the building and opens the developer page
 * there. Adjust writes the settings that the later steps rely on, and Prefix and Language let a
 * subclass repeat the tour in another language.
 */
using Brickyard.Content;

namespace Brickyard.Playtest;

/// <summary>The notices of the start, a tip, and the developer page with its console and frame rate, in English.</summary>
public class CoreTour : IGalleryTour
{
    /// <summary>
    /// A fragment without braces, which Adjust joins to the language in one JSON object.
    /// ShowDeveloperPage needs the frame rate on, as it taps the text "FPS:".
    /// </summary>
    private const string DeveloperSettings = "\"developerTaps\":[1,1],\"showFrameRate\":true";

    private static readonly DebugType[] Pages = [DebugType.System, DebugType.Quality, DebugType.Environment];

    protected virtual string Prefix => "core";

    protected virtual string Language => "English";

    public DriverOptions Adjust(DriverOptions options) =>
        options with { Settings = $$"""{"language":"{{Language}}",{{DeveloperSettings}}}""" };

    public void Walk(Driver game, Action<string> shot)
    {
        game.SaveVeteran(building: 2, bricksLaid: 40);
        game.ReachHub();
        ShowNotices(game, shot);
        game.EnterBuilding();
        // EnterBuilding returns once the game's card is pressed, so the loading still has to be
        // waited out here.
        game.AwaitLoading();
        game.Wait(1);
        ShowDeveloperPage(game, shot);
    }

    // Without a server both notices are gone before the first frame is drawn, so they are brought back over the hub.
    private void ShowNotices(Driver game, Action<string> shot)
    {
        Transform overlay = DrawGameEntry.Instance.mTrasnUISystem.Find("OverlayCanvas")!;
        SceneObject checking = overlay.Find("View_CatalogUpdate/Content")!.SceneObject;
        checking.SetActive(true);
        game.Wait(1);
        shot($"{Prefix}-data-checking");
        checking.SetActive(false);

        // This notice is a copy placed for the shot and destroyed after it, while the one above
        // belongs to the overlay and is only hidden again.
        SceneObject offline = Template.Place(StartViews.Disconnected, overlay);
        game.Frame();
        offline.Require<View_DisConnect>().DisConnect();
        game.Wait(1);
        shot($"{Prefix}-check-network");
        offline.DestroyNow();

        DrawGameEntry.Instance.ShowTips(LanguageSetting.LanguageFormat("金币不足"));
        game.Wait(0.8f);
        shot($"{Prefix}-tip");
        game.Wait(2);
    }

    private void ShowDeveloperPage(Driver game, Action<string> shot)
    {
        UIManager.Instance.OpenWindow(GMSwitch.GMWindow);
        // The gesture is played in this order, and the buttons are shot after its last step.
        foreach (string corner in (string[])["Gesture/Hold", "Gesture/Step1", "Gesture/Step2"]) game.TapWhenReady(corner);
        game.Wait(0.5f);
        shot($"{Prefix}-developer-buttons");
        game.Tap("Tools/BtnOpen");
        game.Wait(0.5f);
        shot($"{Prefix}-developer-panel");

        game.Tap("Buttons/BtnConsole");
        Log.Warning("A loose brick, to show a warning in the console.");
        // Tapping the frame rate opens the console, so the warning has to be logged before the
        // shot.
        TapGui(game, "FPS:");
        shot($"{Prefix}-console");
        foreach (DebugType page in Pages)
        {
            TapGui(game, $"{page}");
            // The whole name is put in lower case, so the Quality page gives core-console-quality.
            shot($"{Prefix}-console-{page}".ToLowerInvariant());
        }
    }

    /// <summary>
    /// Finds its target by words on screen, not by an object's path. A part of the text is enough,
    /// so "FPS:" matches whatever number follows it; with no match, First throws and the tour
    /// stops.
    /// </summary>
    private static void TapGui(Driver game, string words)
    {
        Vector2 centre = Gui.Texts().First(text => text.Text.Contains(words, StringComparison.Ordinal)).Area.Center;
        game.Tap(centre.X, centre.Y);
    }
}
