/*
 * Hands the puzzle's builders to the asset registry under the addresses that the playing code
 * declares, and describes one picture for each repairable thing. Builders are passed as delegates,
 * so registering runs none of them by itself. Pictures, part file, models and props all come from
 * the one list in Repairables.
 */
using Brickyard.Screw;

namespace Brickyard.Content.Screw;

/// <summary>The screw puzzle: its scene, screens, tools, models and part file, and the repair window and props of the building
/// game.</summary>
public sealed class ScrewContent : IContentPack, IPicturePack
{
    private const int PictureSize = 420;

    /// <summary>
    /// The picture's name comes from RepairWindow.PictureOf, so window and picture agree on it
    /// without a second copy of the name here.
    /// </summary>
    public IEnumerable<ModelPicture> Pictures() => Repairables.All.Select(model =>
        new ModelPicture(RepairWindow.PictureOf(model.Type), PictureSize, PictureSize, model.Build) { Yaw = -30, Pitch = 18, Outline = 6 });

    public void Register()
    {
        Assets.Register(NingLuoSiContrl.SceneAddress, Workbench.Build);
        Assets.Register(NingLuoSiContrl.UiAddress, ScrewScreens.Build);
        Assets.Register(NingLuoSi.IconAddress, ScrewTools.Icon);
        Assets.Register(NingLuoSi.ScrewAddress, ScrewTools.Screw);
        Assets.Register(NingLuoSi.ScrewdriverAddress, ScrewTools.Screwdriver);
        Assets.Register(NingLuoSi.EffectAddress, ScrewTools.Sparks);
        Assets.Register(NingLuoSixml.Address, () => new TextFile(PartFile.Write(Repairables.All)));
        Sprites.RegisterAlias(NingLuoSi.RedIcon, "Sprites/screw/red");
        Sprites.RegisterAlias(NingLuoSi.GreenIcon, "Sprites/screw/green");
        Assets.Register(UIRes.UIWindowRoot + UIConstDefine.LuosiWindow, RepairWindow.Build);
        // Both addresses end in the model's Name, so two models of one name would claim the same
        // address.
        foreach (Repairable model in Repairables.All)
        {
            Assets.Register(NingLuoSi.ModelRoot + model.Name, model.Build);
            Assets.Register(LuosiPoint.PropRoot + model.Name, () => RepairWindow.Prop(model));
        }
    }
}
