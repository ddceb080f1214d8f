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

    /// <summary>The camera follows close behind and above the jelly, so a wall that the jelly is through, or the burst of a coin that
    /// it took, stands between them until the camera has passed it too.</summary>
    [Fact]
    public void NeitherAPassedWallNorACoinBurstHidesTheJellyForMoreThanAMoment() => Scenario.Play(game =>
    {
        // Half the jelly's length and half the wall's thickness: past that, no part of the jelly is in the wall any more.
        const float Through = 0.48f + Walls.Thickness / 2;
        game.EnterJelly();
        (float since, float longest, int passes, float burst) = (-1, 0, 0, 0);
        game.PlayLevel(until: () =>
        {
            if (JellyRoleManager.Instance.mRole is not { } role || Camera.Main is not { } camera) return false;
            bool hidden = Behind(role, camera, Through);
            if (hidden && since < 0) (since, passes) = (game.Seconds, passes + 1);
            if (!hidden && since >= 0) (longest, since) = (MathF.Max(longest, game.Seconds - since), -1);
            burst = MathF.Max(burst, CoveredByCoinBursts(role, camera));
            return false;
        });
        Assert.True(passes > 0, "The jelly passed no wall, or no wall ever stood in front of it.");
        Assert.True(longest < 0.12f, $"A wall behind the jelly hid it for {longest:0.00} s.");
        Assert.True(JellySectionLogic.Instance.PropNum > 0, "The jelly took no coin.");
        Assert.True(burst < 0.2f, $"The coins of a burst covered {burst:P0} of the jelly.");
    });

    private static Vector3 Middle(JellyRole role) => Figure(role).Center;

    private static Bounds Figure(JellyRole role) =>
        role.Transform.Child("Rice").GetAllInChildren<MeshRenderer>().Select(look => look.WorldBounds).Aggregate((a, b) => a.Union(b));

    /// <summary>How much of the jelly's box on the screen lies under the coins of coin bursts, looked at on a grid of points.</summary>
    private static float CoveredByCoinBursts(JellyRole role, Camera camera)
    {
        const int Grid = 10;
        Bounds figure = Figure(role);
        Vector2[] corners = [.. Enumerable.Range(0, 8).Select(i => camera.WorldToScreen(new Vector3(
            (i & 1) == 0 ? figure.Min.X : figure.Max.X, (i & 2) == 0 ? figure.Min.Y : figure.Max.Y,
            (i & 4) == 0 ? figure.Min.Z : figure.Max.Z)).XY)];
        Rect jelly = Rect.FromCorners(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        List<Rect> pictures = [];
        foreach (SceneObject pop in Scenes.AllObjects().Where(node => node.Name == "chijinbi"))
        {
            // The coins are what hide: the glints and the ring round them are small or thin.
            foreach (ParticleEmitter emitter in pop.GetAllInChildren<ParticleEmitter>().Where(coins => coins.SceneObject.Name == "Coins"))
            {
                float unit = emitter.Transform.VectorToWorld(Vector3.UnitX).Length();
                foreach (Particle particle in emitter.Particles)
                {
                    Vector3 at = emitter.InWorldSpace ? particle.Position : emitter.Transform.Position + emitter.Transform.VectorToWorld(
                        particle.Position);
                    Vector3 seen = camera.WorldToScreen(at);
                    if (seen.Z <= 0) continue;
                    float half = Vector2.Distance(seen.XY, camera.WorldToScreen(at + camera.Transform.Right * particle.Size * unit / 2).XY);
                    pictures.Add(new Rect(seen.X - half, seen.Y - half, 2 * half, 2 * half));
                }
            }
        }

        int under = 0;
        for (int i = 0; i < Grid * Grid; i++)
        {
            Vector2 point = jelly.Min + jelly.Size * new Vector2((i % Grid + 0.5f) / Grid, (i / Grid + 0.5f) / Grid);
            if (pictures.Exists(picture => picture.Contains(point))) under++;
        }

        return under / (float)(Grid * Grid);
    }

    /// <summary>Whether a brick of a wall that the jelly is through lies on the line from the camera to the jelly's middle.</summary>
    private static bool Behind(JellyRole role, Camera camera, float through)
    {
        Vector3 from = camera.Transform.Position;
        Vector3 to = Middle(role);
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
