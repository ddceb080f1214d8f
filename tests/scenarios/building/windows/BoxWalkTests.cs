/*
 * Waits for three boxes of gold in turn and checks how each falls, what it offers and what a tap
 * on it pays. The first two are free, and the third shows the advert mark and pays five times as
 * much. The count of free boxes used and the boostLapsed flag carry over from one round to the
 * next.
 */
using static Brickyard.Scenarios.HomeProbe;

namespace Brickyard.Scenarios;

/// <summary>The boxes of gold that drop into a new player's building, by presses.</summary>
public class BoxWalkTests
{
    private const string BoxTag = "ObsNum/View";
    private const float DropSeconds = 3;

    [Fact]
    public void BoxesFallByThemselvesTheFirstTwoFreeAndEachFurtherOneOnlyAfterABoostHasLapsed() => Scenario.Play(game =>
    {
        game.EnterAsVeteran();
        // Starts true because the first box needs no boost before it. It is reset in each round,
        // so the later boxes must earn it.
        bool boostLapsed = true;
        for (int box = 0; box < 3; box++)
        {
            Assert.Equal(Math.Min(box, 2), GameData.Instance.NewHand.FreeAd_Obs);
            game.Until(() =>
            {
                // The wait looks at the boost on each check, as it is over by the time the box
                // comes. Two frames of slack keep its last moment from being missed.
                boostLapsed |= Offers.BuffAdActive
                    && Offers.Timer_AdHaveActive >= ConfigModel.TIME_SPECIAL_ADBUFF_EXIT - 2 * Driver.FrameSeconds;
                return Offers.ObsAdActive;
            }, 90);
            Assert.True(boostLapsed, $"box {box} came without a boost having lapsed");
            boostLapsed = false;

            Transform fallen = game.Find($"AD{Offers.ObsType}").Transform;
            var heights = new List<float>();
            for (float t = 0; t < DropSeconds + 1; t += Driver.FrameSeconds)
            {
                game.Frame();
                heights.Add(fallen.Position.Y);
            }

            // Finds the last sample that still differs from the resting height. At 30 frames a
            // second, index 89 means 90 frames, or 3 seconds. The extra second of sampling ensures
            // that the last height is one at rest.
            float landed = (heights.FindLastIndex(y => MathF.Abs(y - heights[^1]) > 0.001f) + 1) * Driver.FrameSeconds;
            Assert.InRange(landed, DropSeconds - 0.1f, DropSeconds + 0.1f);

            bool isFree = box < 2;
            long gold = (isFree ? 1 : 5) * LevelUpGold;
            BigNumber shown = ConfigModel.GetObsGold(User.SpeedBuffLevel, User.EarningBuffLevel, User.WorkerBuffLevel, isFree ? 1 : 5);
            Assert.Equal("$" + NumUtils.SimpleToNormalValue(shown), game.Text($"{BoxTag}/Text"));
            Assert.Equal((isFree, !isFree), (game.Showing($"{BoxTag}/Free"), game.Showing($"{BoxTag}/AdLogo")));

            AssertAbout(gold, game.GoldFrom(() =>
            {
                // Aims one unit above the box's own position.
                Vector3 point = Camera.Main!.WorldToScreen(fallen.Position + Vector3.UnitY);
                game.Tap(point.X, point.Y);
                game.Wait(0.5f);
            }));
            Assert.Equal(Math.Min(box + 1, 2), GameData.Instance.NewHand.FreeAd_Obs);
            Assert.False(game.Showing(BoxTag));
        }

        Assert.Empty(game.Problems);
    });
}
