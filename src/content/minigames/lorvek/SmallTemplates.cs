/*
 * Builds two small nodes that belong to no screen here, each carrying its own component.
 */
namespace Brickyard.Content.FoodGame;

using Brickyard.Lorvek;

/// <summary>The toast and the flying coin.</summary>
internal static class SmallTemplates
{
    public static SceneObject Toast()
    {
        // The label is 820 wide on an 880 panel, which keeps 30 clear at each side.
        SceneObject toast = Ui.Node("UINotify2", 900, 130).With<CanvasGroup>().With<UINotify>(out UINotify notify).Children(
            Ui.Image("Back", UiSprites.DarkPanel, 880, 120).Faded(0.85f),
            Ui.Label("NotifyText", TextStyle.Light with { Size = 44 }, 820, 100).Has(out notify.NotifyText));
        return toast;
    }

    public static SceneObject GoldItem() => Ui.Icon("UIGoldItem", Icons.GameCoin, 96).With<UIGoldItem>();
}
