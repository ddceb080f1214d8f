namespace Brickyard.Content;

/// <summary>The first scene, and the other templates that the core services load.</summary>
public sealed class StartContent : IContentPack
{
    public void Register()
    {
        Assets.RegisterScene(GameContent.FirstScene, StartScene.Roots);
        Assets.Register(View_Tips.TemplateAddress, StartViews.Tip);
        Assets.Register(UIRes.UIWindowRoot + GMSwitch.GMWindow, DeveloperPage.Window);
    }
}
