namespace Brickyard.Content.FoodGame;

using Brickyard.Lorvek;

/// <summary>The food game's labels: an English key that its own language table words.</summary>
internal static class Wording
{
    extension(SceneObject node)
    {
        /// <summary>On the first label at or below the node.</summary>
        public SceneObject Worded(string key) => node.Says(key).Tweak(it =>
        {
            Text label = it.GetInChildren<Text>(includeInactive: true)!;
            label.SceneObject.Add(new TMPLocalize { key = key, text = label });
        });
    }

    /// <summary>Every key that the food game's screens and code look up; both language tables hold each.</summary>
    public static readonly string[] Keys =
    [
        "Buy", "Use", "In use", "Owned", "Already owned", "Insufficient coins", "Current skin is already in use", "Device does not support",
        "This mode will be opened after Lv.5.", "Level", "Tap to start",
        "Hold to lick, let go to pull in. Leave the hot, cold and prickly ones!",
        "Paused", "Resume", "Restart", "Oops!", "Continue", "No thanks", "Level complete!", "Next", "Claim x5", "Half price!",
        "Try again", "Run over", "Shop", "Cakes", "Heads", "Try this head!", "Try it", "New head", "Unlocked!", "Unlock",
        "Best", "Unstoppable!", "Endless", "Combo",
    ];
}
