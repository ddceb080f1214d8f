namespace Brickyard.Content;

/// <summary>The hub's menu and the views that all small games share.</summary>
public sealed class HubContent : IContentPack
{
    public void Register()
    {
        Assets.Register(View_Host.BG_TEXTURE_PATH, () => Sprites.Get("Sprites/backdrops/hub").Texture);
        Assets.Register(View_Host.InitViewAttribute.PanelPath, HubMenu.Build);
        Assets.Register(View_Mask.InitViewAttribute.PanelPath, () => Ui.FullScreen("View_Mask").Children(Ui.Modal("Image")));
        Assets.Register(View_Guide.InitViewAttribute.PanelPath, GuideScreen.Build);
        Assets.Register(View_Loading.InitViewAttribute.PanelPath, () => Ui.FullScreen("View_Loading").Children(Ui.Backdrop("Backdrop")));
        Assets.Register(View_JellySetting.InitViewAttribute.PanelPath, SharedPopups.Settings);
        Assets.Register(View_JellyPlusCoin.InitViewAttribute.PanelPath, SharedPopups.PlusCoin);
    }
}
