/*
 * Plays the jelly race with two kinds of player: one who drags through every level unharmed, and
 * one who never drags and fails. PlayLevel plays the current level and returns the number of hits.
 * The winning player needs several runs of one scenario, because the switch level leads out of the
 * race, and each run hands the next level number to the outer loop.
 */
namespace Brickyard.Scenarios;

public class JellyPlayersTests
{
    /// <summary>The level whose boat sails off to the building game; the run after it starts from the hub again.</summary>
    private const int SwitchLevel = 5;

    private const string Roll = "View_JellyRoll/Content/";
    private const string Restart = "View_JellyFail/Content/BtnRestart";
    private const string Skip = "View_JellyFail/Content/BtnSkip";

    [Fact]
    public void APlayerWhoOnlyDragsWinsEveryLevelWithoutAHit()
    {
        // One scenario serves all the runs, so the progress saved by one is there for the next.
        using var scenario = new Scenario();
        int levels = scenario.Run(game =>
        {
            game.ReachHub();
            return ConfigData.jelly_section.jelly_section.Length;
        });
        int next = 1;
        while (next <= levels)
        {
            int before = next;
            next = scenario.Run(game =>
            {
                game.EnterJelly();
                int level = JellyGameInfoLogic.Instance.SectionId;
                // The loop has no condition of its own: it ends by returning at the last level or
                // at the switch level, where level 5 hands back 6.
                for (; ; level = JellyGameInfoLogic.Instance.SectionId)
                {
                    Assert.True(game.PlayLevel() == 0, $"Level {level} was struck.");
                    Assert.False(game.Showing("View_JellyFail"), $"Level {level} was lost.");
                    if (level == levels) return level + 1;
                    if (level == SwitchLevel)
                    {
                        game.TapWhenReady("View_JellySwitch/Content/BtnClose");
                        game.Until(() => !DrawGameEntry.Instance.IsRun, 20);
                        return level + 1;
                    }

                    game.TapWhenReady(JellyPlayer.NextButton);
                    DrawIfOffered(game);
                    game.Until(() => JellyGameInfoLogic.Instance.SectionId == level + 1 && game.Showing(JellyPlayer.StartButton));
                }
            });
            // Guards the outer loop, which would otherwise repeat forever if a run made no
            // progress.
            Assert.True(next > before, "A run must get further than the one before.");
        }
    }

    [Fact]
    public void APlayerWhoNeverDragsStrikesWallsAndFallsWhereOnlyTheFlatJellyCrosses() => Scenario.Play(game =>
    {
        game.EnterJelly();
        Assert.True(game.PlayLevel(drags: false) > 0);
        game.Until(Restart);
        Assert.Contains("LevelFail_001", game.Events);
        Assert.False(game.Showing(Skip));

        game.Tap(Restart);
        game.Until(JellyPlayer.StartButton);
        Assert.False(JellySectionLogic.Instance.IsSettle);
        Assert.Equal(0, JellySectionLogic.Instance.PropNum);

        // Jumps straight to level 3 by setting the section and loading it, without winning the
        // levels between. The fail card offers the skip button here, but not on level 1.
        JellyGameInfoLogic.Instance.SectionId = 3;
        View_JellyFinish.CommonLoad();
        game.Until(JellyPlayer.StartButton);
        game.PlayLevel(drags: false);
        game.Until(Restart);
        Assert.Contains("LevelFail_003", game.Events);
        Assert.True(game.Showing(Skip));
    });

    /// <summary>
    /// The lottery does not follow every level, so a missing roll button after the wait means there
    /// is nothing to do. Otherwise it draws until the button goes, then closes the view.
    /// </summary>
    private static void DrawIfOffered(Driver game)
    {
        game.Wait(1.5f);
        if (!game.Showing(Roll + "Tickets/BtnRoll")) return;
        while (game.Showing(Roll + "Tickets/BtnRoll")) game.TapWhenReady(Roll + "Tickets/BtnRoll");
        game.TapWhenReady(Roll + "Btns/Layout/BtnClose");
    }
}
