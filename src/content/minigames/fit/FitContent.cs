/*
 * Ties the asset paths of the fit game to the code that builds what they name. Register first sets
 * which physics layers ignore each other, then gives Assets a builder per path; FitLevels,
 * FitWalls, FitProps, FitSkins and FitScreens do the building. Paths count levels from FirstLevel,
 * gates and skins from 1, while the tables behind them start at 0.
 */
using System.Globalization;

namespace Brickyard.Content.Fit;

/// <summary>The fit game: its levels, walls, chest, sky, figures and screens.</summary>
public sealed class FitContent : IContentPack
{
    private const string Folder = GameContent.Root + "NemcaryGame/";

    public static readonly Material Sky = Lighting.GradientSky(Palette.SkyTop, Palette.SkyHorizon);

    public void Register()
    {
        // The role's parts never touch each other, and the walls, the props and the floor react to nothing but the role.
        Physics.Separate(FitLayers.Role, FitLayers.Role);
        Physics.Separate(FitLayers.Prop, FitLayers.Prop);
        Physics.Separate(Layers.Default, FitLayers.Prop);

        for (int level = Level67Pose.FirstLevel; level < Level67Pose.FirstLevel + FitLevels.Count; level++)
        {
            // A for loop shares one variable among its passes, so the lambda needs its own copy:
            // run after the loop, it would otherwise ask for FirstLevel + 5, past the last plan.
            int number = level;
            Assets.Register($"{Level67Pose.LevelFolder}Level{number}.prefab", () => FitLevels.Build(number));
        }
        for (int kind = 1; kind <= FitSectionLogic.RateKinds; kind++)
        {
            int shape = kind;
            // Gate 1 gets key pose 0 at sweep value 0; with six keys, gate 2 gets 1 / 5 = 0.2.
            Assets.Register(string.Format(CultureInfo.InvariantCulture, FitSectionLogic.RatePathFormat, shape),
                () => FitWalls.Gate(shape, FitPose.KeyTime(shape - 1)));
        }
        Assets.Register(FitSectionLogic.TreasurePath, FitProps.Treasure);
        // Returns the one static material instead of building another.
        Assets.Register(Level67Pose.SkyPath, () => Sky);

        Assets.Register(FitSkins.ShadowPath, FitSkins.Shadow);
        for (int id = 1; id <= FitSkins.All.Length; id++)
        {
            int skin = id;
            Assets.Register(FitSkins.RolePath(skin), () => FitSkins.Role(skin));
            Assets.Register(FitSkins.PreviewPath(skin), () => FitSkins.Preview(skin));
        }
        // Adding 1 turns the array index into the skin id, matching the names FitPictures gives
        // its icons.
        Sprites.RegisterAtlas("FitSkin", FitSkins.All.Select((skin, i) => (skin.Icon, FitSkins.IconSprite(i + 1))));

        Assets.Register(View_FitBattle.InitViewAttribute.PanelPath, FitScreens.Battle);
        Assets.Register(View_FitFail.InitViewAttribute.PanelPath, FitScreens.Fail);
        Assets.Register(View_FitFinish.InitViewAttribute.PanelPath, FitScreens.Finish);
        Assets.Register(View_FitSkin.InitViewAttribute.PanelPath, FitScreens.Skins);
    }
}
