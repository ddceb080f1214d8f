/*
 * Registers the builders of the windows and the pictures that are asked for by name. Window and
 * Picture each add a fixed prefix to the name, and World uses Picture three times for each world.
 * Registration only hands over the builders; it builds no window itself.
 */
using Brickyard.Content.Buildings;

namespace Brickyard.Content.Screens;

/// <summary>The building game's windows beyond the home screen, and the pictures that its tables name.</summary>
public sealed class WindowsContent : IContentPack
{
    /// <summary>The first building of each world stands for it.</summary>
    private const int FirstOfLand = 0, FirstOfSeaLand = 8;

    public void Register()
    {
        Window(UIConstDefine.SignInWindow, SignInScreens.China);
        // This name carries a folder of its own, while the root node inside is called just
        // SignInWindowHaiwai.
        Window("Home/SignInWindowHaiwai", SignInScreens.Overseas);
        Window(UIConstDefine.SettingWindow, SettingScreens.Window);
        Window(UIConstDefine.FeedbackWindow, SettingScreens.Feedback);
        Window(UIConstDefine.ReviewWindow, ReviewScreens.Review);
        Window(UIConstDefine.BuildingDetailWindow, ReviewScreens.Detail);
        Window(UIConstDefine.BuildingFinishMsg, ReviewScreens.Finished);
        Window(UIConstDefine.NewBuildingMapWindow, MapScreen.Build);
        Window(UIConstDefine.ShopWindow, ShopScreens.Shop);
        Window(UIConstDefine.BuildingSelectWindow, BuildingListWindow.Build);
        Window(UIConstDefine.ShopSucceedWindow, ShopScreens.Succeed);
        Window(UIConstDefine.ShopFailedWindow, ShopScreens.Failed);

        // Taken from the enum's members, so renaming a member renames its picture as well.
        Picture(nameof(SigninRewardType.gold), Icons.Coins);
        Picture(nameof(SigninRewardType.worker), Icons.Workers);
        Picture(nameof(SigninRewardType.toolPs), Icons.Wrench);
        Picture("Like", Icons.Star);
        Picture("Dislike", Icons.StarEmpty);
        Picture("lock", Icons.Lock);
        Picture("finish", Icons.Tick);
        World(WorldLook.Land, FirstOfLand);
        World(WorldLook.SeaLand, FirstOfSeaLand);
    }

    private static void Window(string name, Func<SceneObject> build) => Assets.Register(UIRes.UIWindowRoot + name, build);

    /// <summary>
    /// RepairPictures registers its types under the same prefix, so a name here must not equal one
    /// of those.
    /// </summary>
    private static void Picture(string name, string sprite) => Sprites.RegisterTemplate("Construction/" + name, sprite);

    /// <summary>
    /// For a world named X this registers X, XLogo and XBg. The first two show the same building;
    /// the third is a plain cream panel.
    /// </summary>
    private static void World(string name, int building)
    {
        Picture(name, BuildingPictures.SpriteOf(building));
        Picture(name + "Logo", BuildingPictures.SpriteOf(building));
        Picture(name + "Bg", ButtonStyle.Cream.Panel);
    }
}
