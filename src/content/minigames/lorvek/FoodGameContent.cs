namespace Brickyard.Content.FoodGame;

using Brickyard.Lorvek;

/// <summary>The food game's scenes, models, panels and pictures, at the addresses that the game loads.</summary>
public sealed class FoodGameContent : IContentPack
{
    public void Register()
    {
        Assets.RegisterScene(Config.Launch, LauncherScene.Roots);
        Assets.RegisterScene(Config.SceneLoading, LoadingScene.Roots);
        Assets.RegisterScene(Config.SceneMain, MainGameScene.Roots);

        const string Prefabs = Config.ResHeadPath + "Prefab/";
        Assets.Register(Prefabs + "Food.prefab", FoodHolder);
        Assets.Register(Prefabs + "Table.prefab", Scenery.Table);
        Assets.Register(Prefabs + "AudienceModel.prefab", OnlookerHolder);
        Assets.Register(Config.FinishLine, Scenery.FinishLine);
        foreach (HeadLook look in HeadLook.All) Assets.Register(Prefabs + "Head/" + look.Name + ".prefab", () => HeadModels.Build(look));

        const string Models = Config.ResHeadPath + "Model/";
        for (int n = 1; n <= Onlookers.Count; n++)
        {
            int number = n;
            Assets.Register(Models + "npc_new_" + n + ".prefab", () => Onlookers.Of(number));
        }
        foreach ((string name, Func<Shape> body) in Cakes.All) Assets.Register(
            Models + "Food/" + name + ".prefab", () => FoodModels.Cake(name, body()));
        Assets.Register(Models + "Food/Animal1.prefab", () => BadFoods.Chick("Animal1"));
        Assets.Register(Models + "Food/new_chili_1.prefab", () => BadFoods.Chili("new_chili_1", 0.3f));
        Assets.Register(Models + "Food/new_chili_2.prefab", () => BadFoods.Chili("new_chili_2", -0.5f));
        Assets.Register(Models + "Food/new_ice_1.prefab", () => BadFoods.Ice("new_ice_1"));
        Assets.Register(Models + "Food/new_cactus_1.prefab", () => BadFoods.Cacti("new_cactus_1", 1));
        Assets.Register(Models + "Food/new_cactus_2.prefab", () => BadFoods.Cacti("new_cactus_2", 2));

        Assets.Register(Config.UIMain, MainScreen.Build);
        Assets.Register(Config.UIPanelFreeSkin, HeadPanels.FreeSkin);
        Assets.Register(Config.UIPanelHeadUnlock, HeadPanels.HeadUnlock);
        Assets.Register(Config.ShopItem, ShopScreen.Item);
        Assets.Register(Config.UIGoldItem, SmallTemplates.GoldItem);
        Assets.Register(Config.UINotify, SmallTemplates.Toast);
        FoodPictures.Register();

        // The game reads its texts as "Json/zh"; the app's language decides which wording that is.
        Assets.Register("Json/zh", () => Assets.Require<TextFile>(Settings.Current.IsChinese ? "Json/lorvek-zh" : "Json/lorvek-en"));
        Assets.Register("Json/en", () => Assets.Require<TextFile>("Json/lorvek-en"));
    }

    private static SceneObject FoodHolder()
    {
        SceneObject food = new SceneObject("Food").With<FoodModel>(out FoodModel model);
        SceneObject holder = new SceneObject("Model");
        model.model = holder;
        return food.Children(holder);
    }

    /// <summary>Degrees about y within the crowd's row, which is itself turned round: the faces look across the table and along
    /// it.</summary>
    private const float OnlookerTurn = 135;

    private static SceneObject OnlookerHolder()
    {
        SceneObject onlooker = new SceneObject("AudienceModel").With<AudienceModel>(out AudienceModel model);
        // The crowd stands on the far side of the table and turns half towards the head that comes along it, where the camera is.
        SceneObject holder = new SceneObject("Model").Turned(0, OnlookerTurn, 0);
        model.Model = holder;
        return onlooker.Children(holder);
    }
}
