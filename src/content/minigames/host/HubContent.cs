namespace Brickyard.Content;

/// <summary>The hub's menu, its guide, the loading screen and the view mask of the small games.</summary>
public sealed class HubContent : IContentPack
{
    public void Register()
    {
        Assets.Register(View_Host.BG_TEXTURE_PATH, () => Sprites.Get("Sprites/backdrops/hub").Texture);
        Assets.Register(View_Host.InitViewAttribute.PanelPath, HubMenu.Build);
        Assets.Register(View_Mask.InitViewAttribute.PanelPath, () => Ui.FullScreen("View_Mask").Children(Ui.Modal("Image")));
        Assets.Register(View_Guide.InitViewAttribute.PanelPath, GuideScreen.Build);
        Assets.Register(View_Loading.InitViewAttribute.PanelPath, () => Ui.FullScreen("View_Loading").Children(Ui.Backdrop("Backdrop")));
    }
}
