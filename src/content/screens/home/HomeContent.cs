/*
 * Registers the builders of the home windows and gold parcels, and the pictures that stand for the
 * video boosts. Register passes the build methods themselves and builds nothing on the spot. The
 * two crew figures are rendered by Pictures under the same address constants that Boost refers to,
 * so picture and boost stay matched.
 */
using Brickyard.Content.Buildings;

namespace Brickyard.Content.Screens;

/// <summary>The home screen, the windows that it opens, and the things that its offers show.</summary>
public sealed class HomeContent : IContentPack, IPicturePack
{
    /// <summary>
    /// Shared with the boost offer on the home screen, which shows it as its first logo.
    /// </summary>
    internal const string MasonPicture = "Sprites/crew/mason";
    private const string GiantPicture = "Sprites/crew/giant";
    private const int PictureSize = 300;

    public IEnumerable<ModelPicture> Pictures() =>
        [Portrait(MasonPicture, () => Crew.JetPackMason("Mason").Turned(10, 0, 24)), Portrait(
            GiantPicture, () => Crew.StoneGiant("Giant"))];

    public void Register()
    {
        Assets.Register(UIRes.UIWindowRoot + UIConstDefine.HomeWindow, HomeScreen.Build);
        Assets.Register(UIRes.UIWindowRoot + UIConstDefine.UpgradeWindow, HomeDialogs.LevelUp);
        Assets.Register(UIRes.UIWindowRoot + UIConstDefine.MsgWindow, MessageWindows.Toast);
        Assets.Register(UIRes.UIWindowRoot + UIConstDefine.FullMsgWindow, MessageWindows.Waiting);
        // The last part of the address is also the name that GoldBoxes gives the object.
        Assets.Register(GameContent.Root + "BuildObjs/ADObsBox", GoldBoxes.Chest);
        Assets.Register(GameContent.Root + "BuildObjs/ADObsTriangle", GoldBoxes.Pyramid);
        Boost(AdTypes.SuperMan, MasonPicture);
        Boost(AdTypes.SpeedUp, Icons.Speed);
        Boost(AdTypes.GoldBrick, Icons.GoldBrick);
        Boost(AdTypes.TheHulk, GiantPicture);
    }

    private static ModelPicture Portrait(string address, Func<SceneObject> figure) =>
        new(address, PictureSize, PictureSize, figure) { Yaw = ModelPicture.FigureYaw - 15, Pitch = 4, Outline = 6 };

    /// <summary>
    /// The address carries the enum's number, not its name: a type with the value 3 is found under
    /// "Construction/AD3". Renumbering AdTypes therefore moves the sprites to other addresses.
    /// </summary>
    private static void Boost(AdTypes type, string sprite) => Sprites.RegisterTemplate($"Construction/AD{(int)type}", sprite);
}
