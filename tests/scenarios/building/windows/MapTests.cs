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
            string record = Store.GetText($"BuildingData{id}") ?? $$"""{"BuildingID":{{id}},"Lock":true}""";
            Store.SetText($"BuildingData{id}", record.Replace("}", ",\"GoldCreated\":true}", StringComparison.Ordinal));
        }

        game.EnterBuilding();
        game.PutDialogsAway();
        game.Tap("RightBar/BtnWorldMap");
        game.Wait(1);
        Assert.False(game.Showing($"{Map}/6/Award"));
        Assert.True(game.Showing("CloudBG/Cloud5"));

        // The next building's tag over its cloud is a marker, not a button.
        Assert.True(game.Showing($"{Map}/5/box/boximage"));
        Assert.DoesNotContain(game.Buttons(), path => path.EndsWith("/5/box/boximage", StringComparison.Ordinal));
        double expected = LevelUpGold * GameData.Instance.MapCtr.BuildingsConfig[1].GoldRewardFloat;
        Assert.Equal(expected, game.GoldFrom(() => game.Tap($"{Map}/2/Award/BuildGold")), tolerance: expected / 50);
        Assert.False(GameData.Instance.MapCtr.BuildingDatas[1].GoldCreated);
        game.Wait(2.5f);
        Assert.False(game.Showing($"{Map}/2/Award"));

        game.Tap("jianzhu/Building1");
        Assert.True(game.Showing($"{Map}/2/HideBtn/VisitBtn"));
        Assert.StartsWith("09:5", game.Text($"{Map}/2/Time/Text"));
        game.Tap($"Center/BuildActive");
        Assert.False(game.Showing($"{Map}/2/HideBtn"));

        game.Tap("NewBuildingMapWindow/Close");
        game.Tap("RightBar/BtnWorldMap");
        game.Wait(1);
        Assert.Equal(BuildingDesign.All.Count, game.Find(Map).Transform.ChildCount);
    });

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
        Assert.Equal(0, User.AtBuilding);
        Assert.False(game.Showing("TopBar/Last"));
        Assert.True(game.Showing("TopBar/Next"));
        game.Tap("ReviewWindow/BaseUI/Top/Static/TopBar/Button");
        game.AwaitLoading();
        game.Until("RightBar/BtnWorldMap", 10);
        Assert.Equal(2, User.AtBuilding);
    });
}
