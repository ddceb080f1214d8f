/*
 * Plays one repair from the walker's arrival to the last part landing, and checks the timing and
 * the picture on the way. The index from the saved game ties the stages together: it picks the
 * ornament that must become active and the scene object whose children are the flying parts.
 * Motion is judged by sampling frames, first for the marker's height and later for the moment,
 * place and screen box at which a part appears. The stages must run in this order, since the
 * marker, the window, the puzzle and the claim each open from the one before.
 */
using static Brickyard.Playtest.ScrewRoutes;
using static Brickyard.Scenarios.HomeProbe;

namespace Brickyard.Scenarios;

/// <summary>The first repair of a new player, by presses: the walker brings the broken thing, and the won repair flies in.</summary>
public class RepairWalkTests
{
    private const string Window = "LuosiWindow/Card";

    /// <summary>Up and down once, and a little more.</summary>
    private const float BobCycleSeconds = 2.5f;

    [Fact]
    public void TheWalkerBringsTheFirstRepairAndTheWonRepairFliesInPartByPart() => Scenario.Play(game =>
    {
        int index = game.SaveRepairDue();
        game.EnterBuilding();
        game.PutDialogsAway();
        LuosiPoint point = Scenes.FindComponent<LuosiPoint>()!;

        game.Until(() => Scenes.FindComponent<GreenMan>() != null, 60);
        PathFollower walker = Scenes.FindComponent<GreenMan>()!.moveCompment;
        // The prop must be missing during the walk and still missing on arrival. It appears about
        // one second after the walker has stopped, which the range below pins down.
        Assert.Null(point.Prop);
        game.Until(() => walker.IsCompleted, 60);
        Assert.Null(point.Prop);
        Assert.InRange(game.Until(() => point.Prop != null, 2), 0.95f, 1.1f);

        game.Until(Marker);
        var heights = new List<float>();
        for (float t = 0; t < BobCycleSeconds; t += Driver.FrameSeconds)
        {
            game.Frame();
            heights.Add(game.Find(Marker).RectNode.LocalToScreen(Vector2.Zero).Y);
        }

        // A marker that only rose would have its highest sample last, and one that only fell would
        // have it first. A top strictly between the two, with more than 15 pixels of travel, shows
        // that it turned.
        int top = heights.IndexOf(heights.Max());
        Assert.True(heights.Max() - heights.Min() > 15 && top > 0 && top < heights.Count - 1, "the marker bobs up and down");

        Transform eye = Camera.Main!.Transform;
        // Place and distance are read before the tap, as the camera starts to move once the marker
        // is pressed. Coming closer means ending below 80 percent of this distance.
        Vector3 prop = point.Prop!.Transform.Position;
        float far = Vector3.Distance(eye.Position, prop);
        game.TapWhenReady(Marker);
        game.Until(MakeButton);
        game.Wait(1);
        Assert.True(Vector3.Distance(eye.Position, prop) < far * 0.8f, "the camera closes in");
        Assert.True(game.Showing($"{Window}/Make/Free"));
        BigNumber reward = ConfigModel.GetPlayerLevelUpGold(User);
        // Multiple changes the number in place, so from here on reward is five times the gold of a
        // level-up, the amount the window has to show.
        reward.Multiple(5);
        Assert.Equal(NumUtils.SimpleToNormalValue(reward), game.Find(Window).GetInParent<LuosiWindow>()!.gold.Value);
        game.Until("NormalNewHandWidget/Hand/Image", 3);
        Assert.Equal(1, GameData.Instance.NewHand.NhLuosi);

        game.Tap(MakeButton);
        game.Until(Puzzle);
        game.Assemble();
        game.Until(Success);
        game.TapWhenReady($"{Success}/Claim");
        Assert.True(HomeController.Instance.BdOrnamentData[index].Active);

        List<Transform> parts = [.. Scenes.FindComponent<OrnamentObjs>()!.objs[index].Transform.Children];
        Assert.True(parts.Count > 1, "a repair has parts");
        // Null means that the part has not been seen yet, so a part that appears at second 0 would
        // still count as arrived.
        var arrivals = new float?[parts.Count];
        var starts = new Vector3[parts.Count];
        var seen = new Rect[parts.Count];
        game.Until(() =>
        {
            for (int i = 0; i < parts.Count; i++)
            {
                // A part is recorded in the first frame it is active, and skipped from then on.
                // Its position and screen box are therefore those of the start of its flight.
                if (arrivals[i] != null || !parts[i].SceneObject.ActiveInHierarchy) continue;
                (arrivals[i], starts[i], seen[i]) =
                    (game.Seconds, parts[i].Position, ScreenBox.Of(Camera.Main!, parts[i].Require<MeshRenderer>().WorldBounds));
            }

            // Parts come a second apart, so the limit grows with their number: four parts get nine
            // seconds.
            return Array.TrueForAll(arrivals, time => time != null);
        }, parts.Count + 5);
        // Pairs neighbours in child order, so this checks the order as well as the pace: times 10,
        // 11 and 12 pass, while 10, 12 and 11 fail.
        Assert.All(arrivals.Zip(arrivals.Skip(1)), pair => Assert.InRange(pair.Second!.Value - pair.First!.Value, 0.95f, 1.05f));
        // Gives the last part time to finish its flight before its place is compared with its
        // start.
        game.Wait(1.5f);
        Assert.All(Enumerable.Range(0, parts.Count), i =>
            Assert.True(Vector3.Distance(starts[i], parts[i].Position) > 0.5f, "each part flies in"));
        // Right before the camera, a part must set off small and in the middle, not stand over the bars as a slab of colour.
        Assert.All(seen, box => Assert.True(box.Width < Screen.Width / 2f && box.Height < Screen.Height / 4f
            && Screen.Rect.Contains(box.Center) && box.Max.Y < Screen.Height * 0.8f, $"a part sets off at {box}"));
        Assert.Empty(game.Problems);
    });
}
