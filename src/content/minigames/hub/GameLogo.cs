namespace Brickyard.Content;

/// <summary>The game's title as a picture, in the language of the settings.</summary>
public static class GameLogo
{
    public static SceneObject Build(string name) => Ui.Image(name, Settings.Current.IsChinese ? "Sprites/hub/logo-zh" : "Sprites/hub/logo");
}
