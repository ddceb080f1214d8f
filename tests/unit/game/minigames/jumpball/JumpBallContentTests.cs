/*
 * Checks that the jump-ball table and the assets it names fit the rules of play. Each ring is
 * loaded from its row and its pieces are inspected: WidestGap reads their angles to see that the
 * ball can pass, and Dangers counts the tagged ones to keep the early rows gentle. The second test
 * covers what the game loads by a fixed name instead of from the table.
 */
using System.Text.Json.Nodes;
using Brickyard.Content;
using Brickyard.HotFix.MVC.JellyBattle;

namespace Brickyard.Tests;

public sealed class JumpBallContentTests : ContentTest
{
    /// <summary>
    /// A ring is a circle of 12 places, 30 degrees apart.
    /// </summary>
    private const int Slots = 12;

    /// <summary>Wider than the ball at the ball's distance from the axis, with room to aim.</summary>
    private const int NarrowestGap = 2;

    [Fact]
    public void EveryRingOfTheTableIsThereAndHasPiecesThatTheBallCanUse()
    {
        JsonNode[] rows = [.. Rows(GameContent.Root + "Config/JumpBallCfgCfg")];
        Assert.Equal(Enumerable.Range(1, rows.Length), rows.Select(row => (int)row["id"]!));
        Assert.True(rows.Length >= 12, "The hard rows run from 10 to two short of the last.");

        foreach (JsonNode row in rows)
        {
            if (Expect<SceneObject>((string)row["absPrefab"]!) is not { } ring) continue;
            // The body is added to the ring when it is laid in the tower, so the template must not
            // bring one.
            Assert.Null(ring.Get<Body>());
            Assert.All(ring.Transform.Children, piece =>
            {
                Assert.NotNull(piece.Get<Collider>());
                Assert.NotNull(piece.Get<MeshRenderer>());
                Assert.False(piece.Require<Body>().UsesGravity);
            });
            Assert.InRange(WidestGap(ring), NarrowestGap, Slots);
        }

        // Rows 1 to 8 may have up to two danger pieces each, and the first four none.
        int[] dangerOfEasyRows = [.. rows.Take(8).Select(row => Dangers((string)row["absPrefab"]!))];
        Assert.True(
            dangerOfEasyRows.Max() <= 2 && dangerOfEasyRows.Take(4).All(count => count == 0), "The first rings come from rows 1 to 8.");
    }

    [Fact]
    public void TheGameFindsWhatItLoadsByName()
    {
        SceneObject? map = Expect<SceneObject>(DownStepGameLogic.MAP_PATH);
        Assert.NotNull(map?.Transform.Find("Sky")?.Get<DownStepSky>()?.mMat);
        Expect<SceneObject>(BallCtrl.CollisionPath);
        foreach (string view in (string[])[View_JumpBallHome.InitViewAttribute.PanelPath, View_JumpBallBattle.InitViewAttribute.PanelPath,
                     View_JumpBallFinish.InitViewAttribute.PanelPath, EAtlasName.JellyFinish, EAtlasName.JellySkin])
            Assert.True(Assets.Exists(view), view);

        JsonNode rate = Rows(GameContent.Root + "Config/Jelly_GlobalCfg").Single(row => (int)row["id"]! == 6);
        Assert.True((float)rate["FloatValues"]![0]! > 0);
    }

    private static int WidestGap(SceneObject ring)
    {
        bool[] filled = new bool[Slots];
        // The remainder brings an angle that rounds to 360 degrees back from 12 to slot 0.
        foreach (Transform piece in ring.Transform.Children) filled[Maths.RoundToInt(piece.LocalEulerAngles.Y / 30) % Slots] = true;
        int widest = 0;
        for (int start = 0; start < Slots; start++)
        {
            // Counts empty slots onward from each start and wraps past the last, so a gap at 11, 0
            // and 1 is found as 3. The limit ends the count on a ring with no pieces.
            int length = 0;
            while (length < Slots && !filled[(start + length) % Slots]) length++;
            widest = Math.Max(widest, length);
        }

        return widest;
    }

    private static int Dangers(string address) =>
        Assets.Require<SceneObject>(address).Transform.Children.Count(piece => piece.SceneObject.Tag == BallCtrl.DangerTag);
}
