namespace Brickyard.Content.FoodGame;

using Brickyard.Lorvek;

/// <summary>The pictures of the cakes and heads, rendered from their models, and the digits of the combo counter.</summary>
public sealed class FoodPictures : IPicturePack
{
    private const string Folder = "Sprites/lorvek/";
    private const int IconPixels = 256;

    /// <summary>The picture of one of the five cakes of the levels, 1 to 5.</summary>
    public static string CakeIcon(int number) => Folder + "new_cake_" + number;

    public static string HeadIcon(int number) => Folder + HeadLook.All[number - 1].Name;

    public static string PictureOf(string model) => Folder + model;

    public IEnumerable<ModelPicture> Pictures() =>
    [
        .. Cakes.All.Select(
            cake => new ModelPicture(PictureOf(cake.Name), IconPixels, IconPixels, () => FoodModels.Cake(cake.Name, cake.Body()))
            { Outline = 5, Pitch = 28, Yaw = -20 }),
        .. HeadLook.All.Select(look => new ModelPicture(PictureOf(look.Name), IconPixels, IconPixels, () => HeadModels.Build(look))
            { Outline = 5, Yaw = 200, Pitch = 8 }),
    ];

    /// <summary>The icons by the names that the skin and head tables give, and the digits by their number.</summary>
    public static void Register()
    {
        foreach ((string name, _) in Cakes.All) Sprites.RegisterAlias(Lorvek.Pictures.IconAddress(name), PictureOf(name));
        foreach (HeadLook look in HeadLook.All) Sprites.RegisterAlias(Lorvek.Pictures.IconAddress(look.Name), PictureOf(look.Name));
        for (int digit = 0; digit <= 9; digit++) Sprites.RegisterAlias(Digits.AddressOf(digit), Folder + "combo" + digit);
    }
}
