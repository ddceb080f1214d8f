namespace Brickyard;

/// <summary>Tells the player, on a loading screen that stays, which piece of the game's content is missing or broken. There is no
/// retry.</summary>
public static class LoadingFailure
{
    /// <summary>The loaders never answer for an address that does not exist, so ask before waiting for them.</summary>
    public static bool AllExist(IEnumerable<string> addresses)
    {
        if (addresses.FirstOrDefault(address => !Assets.Exists(address)) is not { } missing) return true;
        Show($"\"{missing}\" is missing from the game's content.");
        return false;
    }

    /// <summary>Runs a step that reads tables or brick files.</summary>
    /// <returns>False if one of them could not be read.</returns>
    public static bool Attempt(Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (InvalidDataException failure)
        {
            Show(failure.Message);
            return false;
        }
    }

    private static void Show(string message)
    {
        Log.Error(message);

        // A screen of its own, because the regular one may be gone already, or not yet there.
        if (UIRes.LoadWindowPrefab("LoadingWindow") is not { } template) return;
        SceneObject window = Template.Instantiate(template);

        // The hub may be in front: the building sets up behind it.
        if (DrawGameEntry.Instance?.ShownOverlay is { } overlay) UIRes.AddChild(overlay, window);
        else UIRoot.AddChild(window);
        UIRes.AddChild<UILoadingProgressView>(window.Transform, "Loading/1")?.ShowFailure(message);
        UIRoot.Show();
    }
}
