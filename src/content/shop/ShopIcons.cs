/*
 * Registers a sprite for each picture name of the shop, and supplies the one picture among them
 * that is made from a model, the mason.
 */
using Brickyard.Content.Buildings;

namespace Brickyard.Content.Shop;

/// <summary>The pictures that the rows of the shop table name.</summary>
public sealed class ShopIcons : IContentPack, IPicturePack
{
    private const string Folder = "Sprites/shop/";

    /// <summary>
    /// Icon completes the registered name and Sprite the path: diamondChest is registered as
    /// Iap/diamondChest and leads to Sprites/shop/diamond-chest.
    /// </summary>
    private static readonly (string Icon, string Sprite)[] All =
    [
        ("diamonds", "diamonds"), ("diamondChest", "diamond-chest"), ("speedUp", "speed-up"), ("mason", "mason"),
        ("goldBricks", "gold-bricks"), ("goldBag", "gold-bag"), ("goldChest", "gold-chest"),
        ("speed2", "speed2"), ("speed3", "speed3"), ("speed4", "speed4"), ("speed5", "speed5"),
    ];

    public void Register()
    {
        foreach (var (icon, sprite) in All) Sprites.RegisterTemplate($"Iap/{icon}", Folder + sprite);
    }

    /// <summary>
    /// The path has to match the mason row of All, or that row would lead to a picture that is not
    /// made here.
    /// </summary>
    public IEnumerable<ModelPicture> Pictures() =>
        [new(Folder + "mason", 240, 240, () => Crew.JetPackMason("Mason")) { Yaw = ModelPicture.FigureYaw, Outline = 6 }];
}
