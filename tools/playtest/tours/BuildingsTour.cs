using Brickyard.Content.Buildings;

namespace Brickyard.Playtest;

/// <summary>
/// Every building early on and half built in the home screen, the half built one also turned as far as a drag turns it either way,
/// and finished in review, in the landscape of its world.
/// </summary>
public sealed class BuildingsTour : IGalleryTour
{
    private const float SettleSeconds = 4;

    /// <summary>Long enough for a drag to turn the view to the end of its reach from the other end.</summary>
    private const float DragSeconds = 0.5f;

    /// <summary>How long the coins of a gift take to fly to the counter.</summary>
    private const float CoinsSeconds = 3;

    public void Walk(Driver game, Action<string> shot)
    {
        string now = Utils.GetSystemTime();
        int count = BuildingDesign.All.Count;
        game.SaveVeteran(0, level: 40, workers: 20);
        for (int id = 0; id < count; id++)
        {
            int early = BuildingPlan.Of(id).BrickCount / 6;
            Store.SetText($"BuildingData{id}", $$"""{"BuildingID":{{id}},"FinishBrickCount":{{early}},"startGoldTime":"{{now}}"}""");
        }

        for (int world = 0; world < 2; world++) Store.SetText($"WorldData{world}", $$"""{"WorldID":{{world}},"ShowedWelcome":true}""");
        game.EnterBuilding();
        MapCtr map = GameData.Instance.MapCtr;
        for (int index = 0; index < count; index++)
        {
            int id = map.GetRealBuildingID(index);
            Visit(game, index);
            shot($"building-{id:00}-early");

            // Rounded up, so that a gift offered at half is offered on arrival and put away, not in the middle of the shot.
            BuildingData data = map.BuildingDatas[id];
            while (data.FinishBrickCount < (BuildingPlan.Of(id).BrickCount + 1) / 2) data.BrickCounterAdd();
            Visit(game, index);
            shot($"building-{id:00}-half");
            foreach ((string side, float toward) in ((string, float)[])[("right", 1), ("left", -1)])
            {
                game.Drag(new Vector2(540, 1300), new Vector2(540 + toward * 300, 1300), DragSeconds);
                game.Wait(1);
                shot($"building-{id:00}-half-{side}");
            }

            map.BuildingDatas[id].SetFinish();
            Visit(game, index);
            shot($"building-{id:00}-finished");
        }
    }

    // A landmark greets the player with a picture of itself, and a gift for the site may pop up: either would hide it.
    private static void Visit(Driver game, int index)
    {
        GameData.Instance.MapCtr.SwitchUserBuildingNoSaft(index);
        game.AwaitLoading();
        game.Wait(SettleSeconds);
        game.PutDialogsAway();
        game.Wait(CoinsSeconds);
        if (!game.Showing("BtnReview")) return;
        game.Tap("BtnReview");
        game.Wait(1);
    }
}
