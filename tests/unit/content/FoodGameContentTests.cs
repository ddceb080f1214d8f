/*
 * Checks the food game's tables against the assets they name, its wording in both languages, its
 * foods against the tongue and its onlookers' animations. Table reads the rows into typed records,
 * and MainSceneRoot builds the main scene where a test needs values set there. Missing addresses
 * are gathered by Expect and reported on disposal, while a broken rule stops the test at once.
 */
using System.Globalization;
using Brickyard.Content.FoodGame;
using Brickyard.Lorvek;

namespace Brickyard.Tests;

/// <summary>The food game's tables against its models, pictures and texts, and its foods against the tongue's reach.</summary>
public sealed class FoodGameContentTests : ContentTest
{
    private const string Foods = Config.ResHeadPath + "Model/Food/";

    [Fact]
    public void EverySkinHeadAndLevelNamesWhatExists()
    {
        var skins = Table<SkinInfo>("Json/skin");
        var heads = Table<SkinInfo>("Json/head");
        Assert.True(skins.Count > 3 && heads.Count >= 5);
        // Zero and repeated ids drop out of the count, so it falls short of the rows: ids 1, 2, 2
        // give 2 instead of 3.
        Assert.Equal(heads.Count, heads.Select(head => head.Id).Distinct().Count(id => id != 0));
        foreach (SkinInfo item in skins.Concat(heads))
        {
            // The price is kept both as text and as a number, and the two must agree: 300 needs
            // the text "{0, 300}".
            Assert.Equal("{0, " + item.CostInt.ToString(CultureInfo.InvariantCulture) + "}", item.Cost);
            Assert.True(item.CostInt % 2 == 0, $"{item.Icon} has an odd price, which the half-price offer cannot halve.");
            Expect<Sprite>(Lorvek.Pictures.IconAddress(item.Icon));
        }
        foreach (SkinInfo skin in skins) ExpectCake(skin.ResPath);
        foreach (SkinInfo head in heads) Expect<SceneObject>(Config.ResHeadPath + "Prefab/Head/" + head.Path3D + ".prefab");
        // The scene holds its own list of head models, so a head added to the table alone fails
        // here.
        Assert.Equal(heads.Count, RunControllerOfMainScene().headModels.Count);

        var levels = Table<GuankaInfo>("Json/guanka");
        Assert.True(levels.Count >= 20);
        // Level ids must run 1, 2, 3 and so on in the order of the rows, without a gap.
        Assert.Equal(Enumerable.Range(1, levels.Count), levels.Select(level => level.ID));
        foreach (GuankaInfo level in levels)
        {
            Assert.True(level.ParseLists(), $"Level {level.ID} does not read.");
            Assert.All(level.TypeList, kind => Assert.InRange(kind, (int)FoodType.Cake, (int)FoodType.Cactus));
            // Relies on the numeric order of FoodType, in which the bad foods come after Animal.
            Assert.All(
                level.TypeList.Take(3), kind => Assert.True(kind <= (int)FoodType.Animal, $"Level {level.ID} opens with a bad food."));
            // Types and names are paired by position, and Zip stops at the shorter list. The name
            // "0" stands for no model and is skipped; cakes must have further parts besides their
            // prefab.
            foreach ((int kind, string name) in level.TypeList.Zip(level.NameList).Where(food => food.Second != "0"))
                if (Expect<SceneObject>(Foods + name + ".prefab") is not null && kind == (int)FoodType.Cake) ExpectCake(name);
        }
        Assert.All(levels[0].TypeList, kind => Assert.Equal((int)FoodType.Cake, kind));
    }

    [Fact]
    public void BothLanguagesWordEveryKeyAndNoOtherPriceTextHoldsTheWordsInUse()
    {
        foreach (string table in (string[])["Json/lorvek-zh", "Json/lorvek-en"])
        {
            // ToDictionary throws on a repeated key, so each language may word a key only once.
            var words = Table<LanguageInfo>(table).ToDictionary(row => row.Key, row => row.Value);
            Assert.Empty(Wording.Keys.Except(words.Keys));
            string inUse = words["In use"];
            // This looks for a part of the text, not the whole: "Not in use" would fail against
            // "in use".
            Assert.All((string[])["Owned", "Already owned", "Buy", "Use"], key => Assert.DoesNotContain(inUse, words[key]));
        }
    }

    [Fact]
    public void TheTongueOutReachesEveryFoodAndTheTongueInMissesThemAll()
    {
        SceneObject scene = MainSceneRoot("moveTarget");
        BoxCollider tongue = scene.Child<BoxCollider>("tangueBox");
        // The underside of the tongue's box at a given height: with a centre of 0.1 and a size of
        // 0.4, height 1 gives 0.9.
        float Bottom(float height) => height + tongue.Center.Y - tongue.Size.Y / 2;
        string[] names =
            [.. Cakes.All.Select(cake => cake.Name), "Animal1", "new_chili_1", "new_chili_2", "new_ice_1", "new_cactus_1", "new_cactus_2"];
        foreach (string name in names)
        {
            if (Expect<SceneObject>(Foods + name + ".prefab") is not { } food) continue;
            BoxCollider box = food.Require<BoxCollider>();
            float top = (box.Center.Y + box.Size.Y / 2) * food.Transform.LocalScale.Y;
            // The food's top must lie between the two undersides, above the one with the tongue
            // out and below the one with it in.
            Assert.True(top > Bottom(CameraController.TongueOut) && top < Bottom(CameraController.TongueIn), $"{name} stands {top} high.");
            // Two boxes passing each other overlap for the sum of their lengths, so the tongue's
            // length counts as well.
            Assert.True(box.Size.X * food.Transform.LocalScale.X + tongue.Size.X < 0.7f, $"{name} is too long for the endless spacing.");
            Assert.NotNull(food.Get<TriggerBound>());
            if (name == "Animal1") Assert.NotNull(food.GetInChildren<Animator>(includeInactive: true)?.Machine.Find("Jump"));
        }
    }

    [Fact]
    public void OnlookersHaveEveryMoodThatTheCrowdPlays()
    {
        for (int n = 1; n <= Onlookers.Count; n++)
        {
            StateMachine? moods = Expect<SceneObject>(Config.ResHeadPath + "Model/npc_new_" + n + ".prefab")?.Get<Animator>()?.Machine;
            Assert.All((string[])["win1", "win2", "win3", "lose1", "lose2", "lose3"], mood => Assert.NotNull(moods?.Find(mood)));
        }
    }

    private void ExpectCake(string name)
    {
        // Expect has already recorded a missing cake, so the checks of its parts are left out.
        if (Expect<SceneObject>(Foods + name + ".prefab") is not { } cake) return;
        Assert.NotNull(cake.Find("body")?.Get<MeshRenderer>());
        Assert.NotNull(cake.Find("dissolveArea"));
    }

    private static List<T> Table<T>(string address) => RecordJson.Read<List<T>>(Assets.Require<TextFile>(address).Text)!;

    /// <summary>
    /// Exactly one root may have this name; Single throws on none or several.
    /// </summary>
    private static SceneObject MainSceneRoot(string name) =>
        Assets.Require<Scene>(Config.SceneMain).Build().Single(root => root.Name == name);

    private static CameraController RunControllerOfMainScene() => MainSceneRoot("CameraController").Require<CameraController>();
}
