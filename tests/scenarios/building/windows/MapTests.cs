/*
 * Plays the world map: collecting the gold of finished buildings, showing the amount as a tip, and
 * visiting a building and coming back. Items in the list are named by building id plus one, so
 * building 1 is item 2, while the pictures under jianzhu use the id itself. The gold scenarios
 * write GoldCreated into the stored records before entering, because the map offers what was
 * loaded.
 */
using Brickyard.Content.Buildings;
using static Brickyard.Scenarios.HomeProbe;

namespace Brickyard.Scenarios;

public class MapTests
{
    private const string Map = "Center/itemlist";

    [Fact]
    public void FinishedGoldIsCollectedOnceAndLockedGoldNever() => Scenario.Play(game =>
    {
        game.SaveVeteran(building: 3, bricksLaid: 50, level: 10, workers: 3);
        foreach (int id in (int[])[1, 5])
        {
            // Building 1 is finished and has a record. If building 5 has none, a locked one is
            // made up for it.
            string record = Store.GetText($"BuildingData{id}") ?? $$"""{"BuildingID":{{id}},"Lock":true}""";
            // Works on a flat record, since each closing brace is replaced.
            Store.SetText($"BuildingData{id}", record.Replace("}", ",\"GoldCreated\":true}", StringComparison.Ordinal));
        }

        game.EnterBuilding();
        game.PutDialogsAway();
        game.Tap("RightBar/BtnWorldMap");
        game.Wait(1);
        // Building 5 is locked, so its gold is not offered although the record says that it was
        // created.
        Assert.False(game.Showing($"{Map}/6/Award"));
        Assert.True(game.Showing("CloudBG/Cloud5"));

        // The next building's tag over its cloud is a marker, not a button.
        Assert.True(game.Showing($"{Map}/5/box/boximage"));
        Assert.DoesNotContain(game.Buttons(), path => path.EndsWith("/5/box/boximage", StringComparison.Ordinal));
        double expected = LevelUpGold * GameData.Instance.MapCtr.BuildingsConfig[1].GoldRewardFloat;
        // The gain may differ from the expected sum by two percent.
        Assert.Equal(expected, game.GoldFrom(() => game.Tap($"{Map}/2/Award/BuildGold")), tolerance: expected / 50);
        Assert.False(GameData.Instance.MapCtr.BuildingDatas[1].GoldCreated);
        game.Wait(2.5f);
        Assert.False(game.Showing($"{Map}/2/Award"));

        game.Tap("jianzhu/Building1");
        Assert.True(game.Showing($"{Map}/2/HideBtn/VisitBtn"));
        // Collecting has started a new period of ten minutes, and a few seconds of it are gone:
        // 09:50 to 09:59 would pass.
        Assert.StartsWith("09:5", game.Text($"{Map}/2/Time/Text"));
        game.Tap($"Center/BuildActive");
        Assert.False(game.Showing($"{Map}/2/HideBtn"));

        game.Tap("NewBuildingMapWindow/Close");
        game.Tap("RightBar/BtnWorldMap");
        game.Wait(1);
        // Opening the map a second time must not add the items again.
        Assert.Equal(BuildingDesign.All.Count, game.Find(Map).Transform.ChildCount);
    });

    /// <summary>Wherever a finished building stands on the map, the tip of the gold that it yields stays whole on the screen as it
    /// rises: the left edge took the sign of the amount.</summary>
    [Fact]
    public void TheTipOfCollectedGoldStaysWholeOnTheScreen() => Scenario.Play(game =>
    {
        int last = BuildingDesign.All.Count - 1;
        game.SaveVeteran(building: last, bricksLaid: 50, level: 10, workers: 3);
        for (int id = 0; id < last; id++)
        {
            string record = Store.GetText($"BuildingData{id}")!;
            Store.SetText($"BuildingData{id}", record.Replace("}", ",\"GoldCreated\":true}", StringComparison.Ordinal));
        }

        game.EnterBuilding();
        game.PutDialogsAway();
        game.Tap("RightBar/BtnWorldMap");
        game.Wait(1);
        RectNode center = game.Find("Map/Viewport/Center").RectNode;
        float viewport = center.Transform.Parent!.RectNode.Rect.Height, height = center.SizeDelta.Y;
        Dictionary<int, Rect> cut = [];
        for (int n = 1; n <= last; n++)
        {
            // Gives the scroll offset that centres the building, before it is held within the map.
            // With a height of 3000 and a viewport of 1000, a building at 500 needs 500, while one
            // at 1400 gives -400 and is held at 0.
            float top = height / 2 - viewport / 2 - game.Find($"{Map}/{n}").Transform.LocalPosition.Y;
            center.AnchoredPosition = new Vector2(0, Maths.Clamp(top, 0, height - viewport));
            game.Frame();
            game.Tap($"{Map}/{n}/Award/BuildGold");
            for (int frame = 0; frame < 1.4f * Clock.FrameRate; frame++)
            {
                // A tip is whole only if its overlap with the screen equals its own bounds. The
                // first bad rectangle of each building is kept, so a failure names all the
                // buildings concerned.
                foreach (SceneObject tip in game.FindAll("Center/TipList/Tip").Where(tip => tip.ActiveInHierarchy))
                    if (Screen.Rect.Intersect(Bounds(tip.Transform)) != Bounds(tip.Transform)) cut.TryAdd(n, Bounds(tip.Transform));
                game.Frame();
            }

            game.Wait(1);
        }

        Assert.Empty(cut);
    });

    /// <summary>The tip with its coin, which stands out of it.</summary>
    private static Rect Bounds(Transform tip) => tip.Children.Where(part => part.HasRect).Select(part => part.RectNode.ScreenRect)
        .Aggregate(tip.RectNode.ScreenRect, (all, part) =>
            Rect.FromCorners(Vector2.Min(all.Min, part.Min), Vector2.Max(all.Max, part.Max)));

    [Fact]
    public void VisitingAFinishedBuildingReviewsItAndClosingComesBack() => Scenario.Play(game =>
    {
        game.SaveVeteran(building: 2, bricksLaid: 50, level: 10, workers: 3);
        game.EnterBuilding();
        game.PutDialogsAway();
        game.Tap("RightBar/BtnWorldMap");
        game.Wait(1);
        game.Tap("jianzhu/Building0");
        game.Tap($"{Map}/1/HideBtn/VisitBtn");
        game.AwaitLoading();
        game.Until("ReviewWindow/BaseUI/Top/Static/TopBar/Button", 10);
        // A visit really moves the player to building 0, which has no building before it and so no
        // button for the last one.
        Assert.Equal(0, User.AtBuilding);
        Assert.False(game.Showing("TopBar/Last"));
        Assert.True(game.Showing("TopBar/Next"));
        game.Tap("ReviewWindow/BaseUI/Top/Static/TopBar/Button");
        game.AwaitLoading();
        game.Until("RightBar/BtnWorldMap", 10);
        // Closing the review must restore the building under construction, or the player would go
        // on at the visited one.
        Assert.Equal(2, User.AtBuilding);
    });
}
