namespace Brickyard.Scenarios;

using Brickyard.Content.Jelly;

public class JellyRoadTests
{
    [Fact]
    public void DragsWinTheFirstLevelAndNextOpensTheSecondWithItsOwnCoins() => Scenario.Play(game =>
    {
        game.EnterJelly();
        Assert.Contains("LevelEnter_001", game.Events);
        Assert.Equal(0, game.PlayLevel());
        game.Until(JellyPlayer.NextButton);
        int award = View_JellyFinish.GetAward();
        Assert.True(JellySectionLogic.Instance.PropNum > 0, "The first level has coins on its way.");

        game.TapWhenReady(JellyPlayer.NextButton);
        game.Until(JellyPlayer.StartButton);
        Assert.Equal(0, JellySectionLogic.Instance.PropNum);
        Assert.Equal(2, JellyGameInfoLogic.Instance.SectionId);
        string save = Store.GetText("JellyPrefsData")!;
        Assert.Contains("\"pSectionId\":2", save);
        Assert.Contains($"\"1|{award}\"", save);
        Assert.Contains("LevelEnter_002", game.Events);
    });

    /// <summary>The camera follows close behind and above the jelly, so a wall that the jelly is through stands between them until
    /// the camera has passed it too.</summary>
    [Fact]
    public void AWallThatTheJellyIsThroughHidesItForAMomentAtMost() => Scenario.Play(game =>
    {
        // Half the jelly's length and half the wall's thickness: past that, no part of the jelly is in the wall any more.
        const float Through = 0.48f + Walls.Thickness / 2;
        game.EnterJelly();
        (float since, float longest, int passes) = (-1, 0, 0);
        game.PlayLevel(until: () =>
        {
            bool hidden = JellyRoleManager.Instance.mRole is { } role && Camera.Main is { } camera && Behind(role, camera, Through);
            if (hidden && since < 0) (since, passes) = (game.Seconds, passes + 1);
            if (!hidden && since >= 0) (longest, since) = (MathF.Max(longest, game.Seconds - since), -1);
            return false;
        });
        Assert.True(passes > 0, "The jelly passed no wall, or no wall ever stood in front of it.");
        Assert.True(longest < 0.12f, $"A wall behind the jelly hid it for {longest:0.00} s.");
    });

    /// <summary>Whether a brick of a wall that the jelly is through lies on the line from the camera to the jelly's middle.</summary>
    private static bool Behind(JellyRole role, Camera camera, float through)
    {
        Vector3 from = camera.Transform.Position;
        Vector3 to = role.Transform.Child("Rice").GetAllInChildren<MeshRenderer>().Select(look => look.WorldBounds)
            .Aggregate((a, b) => a.Union(b)).Center;
        return JellySectionLogic.Instance.ListObstacle.Any(wall =>
            Vector3.Dot(role.Transform.Position - wall.Transform.Position, wall.Transform.Forward) > through
            && wall.Transform.Child("Node").GetAllInChildren<MeshRenderer>().Any(brick => Crosses(brick.WorldBounds, from, to)));
    }

    /// <summary>Whether the segment passes through the box.</summary>
    private static bool Crosses(Bounds box, Vector3 from, Vector3 to)
    {
        (float enter, float leave) = (0f, 1f);
        for (int axis = 0; axis < 3; axis++)
        {
            float start = from[axis], span = to[axis] - start;
            if (MathF.Abs(span) < 1e-6f)
            {
                if (start < box.Min[axis] || start > box.Max[axis]) return false;
                continue;
            }

            float a = (box.Min[axis] - start) / span, b = (box.Max[axis] - start) / span;
            (enter, leave) = (MathF.Max(enter, MathF.Min(a, b)), MathF.Min(leave, MathF.Max(a, b)));
            if (enter > leave) return false;
        }

        return true;
    }
}
