namespace Brickyard.Content;

/// <summary>What the UI frameworks load themselves.</summary>
public sealed class UiFrameworkContent : IContentPack
{
    public void Register()
    {
        Assets.Register(View_Hint.InitViewAttribute.PanelPath, HintView.Build);
        Assets.Register(UIRes.UIWidgetRoot + FlyingEffect.ItemTemplate, FlyingItem);

        // The screens hold their shared sprites directly, so the shared atlases have nothing to carry.
        foreach (string address in (string[])[EAtlasName.Common, EAtlasName.JellyCommon, EAtlasName.Icon])
            Assets.Register(address, () => new SpriteAtlas([]));
    }

    /// <summary>The effect gives the image its sprite.</summary>
    private static SceneObject FlyingItem() =>
        Ui.Node(FlyingEffect.ItemTemplate).Children(Ui.Node("Holder").With(new Image { TakesTaps = false }));
}
