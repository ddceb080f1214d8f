namespace Brickyard;

/// <summary>How the two worlds are shown on banners: their pictures, their name and its colour.</summary>
public static class WorldLook
{
    public const string Land = "land";
    public const string SeaLand = "seaLand";

    public static readonly Color Green = Color.FromBytes(51, 161, 61, 255);
    public static readonly Color Blue = Color.FromBytes(22, 117, 204, 255);

    /// <summary>The other of the two worlds.</summary>
    public static string MapkeyNegation(string name) => name == Land ? SeaLand : Land;

    /// <summary>Gives a banner a world's backdrop and emblem ("Image") and writes the name ("text") in its colour.</summary>
    public static void Apply(SceneObject banner, string name, Color color, string textPath = "text")
    {
        banner.Require<Image>().Sprite = UIRes.LoadSpriteResources($"Construction/{name}Bg", resident: true);
        banner.Transform.Child<Image>("Image").Sprite = UIRes.LoadSpriteResources($"Construction/{name}Logo", resident: true);
        TMPLocalize label = banner.Transform.Child<TMPLocalize>(textPath);
        label.ShowWithKey(name);
        label.text.Color = color;
    }
}
