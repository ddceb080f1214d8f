namespace Brickyard.Content;

/// <summary>The hub's menu, its guide, the loading screen and the view mask of the small games.</summary>
public sealed class HubContent : IContentPack
{
    /// <summary>The menu's picture. The game loads its whole page, so the menu shows only the sprite's part of that.</summary>
    public const string Backdrop = "Sprites/backdrops/hub";

    public void Register()
    {
        Assets.Register(View_Host.BG_TEXTURE_PATH, () => Sprites.Get(Backdrop).Texture);
        Assets.Register(View_Host.InitViewAttribute.PanelPath, HubMenu.Build);
        Assets.Register(View_Mask.InitViewAttribute.PanelPath, () => Ui.FullScreen("View_Mask").Children(Ui.Modal("Image")));
        Assets.Register(View_Guide.InitViewAttribute.PanelPath, GuideScreen.Build);
        Assets.Register(View_Loading.InitViewAttribute.PanelPath, () => Ui.FullScreen("View_Loading").Children(Ui.Backdrop("Backdrop")));
    }
}
