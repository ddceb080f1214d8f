namespace Brickyard;

/// <summary>The addresses of the small games' sprite atlases. A field's name is its atlas's tag.</summary>
public static class EAtlasName
{
    public const string Common = Folder + "Common.spriteatlas";
    public const string Icon = Folder + "Icon.spriteatlas";
    public const string Skin = Folder + "Skin.spriteatlas";
    public const string Section = Folder + "Section.spriteatlas";
    public const string Finish = Folder + "Finish.spriteatlas";
    public const string JellyFinish = Folder + "JellyFinish.spriteatlas";
    public const string JellyCommon = Folder + "JellyCommon.spriteatlas";
    public const string JellySkin = Folder + "JellySkin.spriteatlas";
    public const string FitSkin = Folder + "FitSkin.spriteatlas";

    private const string Folder = AdrResManager.Root + "UIAtlas/";
}
