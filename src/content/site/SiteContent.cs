/*
 * Registers the scenes, building templates, workers, pooled objects and materials of a site under
 * the addresses they are loaded by. What is registered is a function, so the registration itself
 * builds no scene or object.
 */
using Brickyard.Content.Buildings;

namespace Brickyard.Content.Site;

/// <summary>The building game's scenes, and everything that moves on a construction site.</summary>
public sealed class SiteContent : IContentPack
{
    public void Register()
    {
        const string Scenes = GameContent.Root + "Scenes/", Objects = GameContent.Root + "BuildObjs/";

        Assets.RegisterScene(Scenes + "BuildingMain", () =>
            [.. UiRoots.BuildingRoots(), new SceneObject("GameEntry").With<DontDestoryOnLoadSence>().With<GameEntry>()]);
        Assets.RegisterScene(Scenes + "Empty", () => []);
        // Each building has two addresses, its scene and the structure loaded into it. The loop
        // variable is new in each round, so each function keeps its own id.
        foreach (int id in BuildingDesign.All.Select(design => design.Id))
        {
            Assets.RegisterScene($"{Scenes}Building{id}", () => SiteScene.Of(BuildingPlan.Of(id)));
            Assets.Register(BuildingView.AddressOf(id), () => SiteTemplate.Of(BuildingPlan.Of(id)));
        }

        // Index counts from 0 but the names from 1: the first outfit becomes Worker0-1.
        foreach (var (index, outfit) in Crew.Workers.Index())
            Assets.Register($"{GameContent.Root}BuildWorker/Worker0-{index + 1}", () => Workers.Of($"Worker0-{index + 1}", outfit));

        // The dictionary's key serves as both the end of the address and the object's name,
        // replacing the name given by the factory.
        foreach (var (name, make) in SiteObjects.ByName) Assets.Register(Objects + name, () => make().Named(name));
        Assets.Register(
            "Mat/Gold", () => new Material { Color = Palette.Gold, Surface = Surface.Brick, Emission = Palette.Gold.Shade(0.25f) });
        Assets.Register("Mat/Gray", () => Graphic.GrayMaterial);
        LoadingScreens.Register();
    }
}
