/*
 * Checks the fit game's role table, levels and gates by loading what they name, and its walls by
 * geometry. Missing addresses are collected by Expect and fail the test on disposal, while a wrong
 * value fails it at once. The wall test slices wall and role into horizontal courses through
 * Touches and Gaps and looks for overlap. Levels 101 to 105 are written out in each test, so a
 * further level needs every one of these loops changed.
 */
using Brickyard.Content;
using Brickyard.Content.Fit;

namespace Brickyard.Tests;

/// <summary>The fit game's tables and templates against each other, and its walls against the role.</summary>
public sealed class FitContentTests : ContentTest
{
    [Fact]
    public void EverySkinLevelGateAndViewThatTheGameAsksForExists()
    {
        var rows = Rows(GameContent.Root + "Config/Fit_RoleCfg").ToList();
        Assert.NotEmpty(rows);
        foreach (var row in rows)
        {
            Assert.NotEqual(0, (int)row["id"]!);
            Assert.Equal(3, row["RenderPos"]!.AsArray().Count);
            Assert.True((float)row["RenderPos"]![2]! > 0, "The preview's camera looks along +z.");
            // A missing role is recorded by Expect and its own checks are skipped, so the
            // remaining rows are still examined.
            if (Expect<SceneObject>((string)row["Path"]!) is { } role)
            {
                // A role without an Animator gives null as well, so one assertion covers both the
                // component and its state.
                Assert.NotNull(role.Get<Animator>()?.Machine.Find(Level67Pose.ActState));
                Assert.NotNull(role.Get<Animator>()?.Machine.Find(Level67Pose.WinState));
                Assert.All(role.GetAllInChildren<Collider>(), part => Assert.Equal(FitLayers.Role, part.SceneObject.Layer));
            }
            Expect<SceneObject>((string)row["ShadowRolePath"]!);
            Expect<SceneObject>((string)row["RenderRolePath"]!);
            ExpectInAtlas("FitSkin", (string)row["Icon"]!);
        }

        for (int level = 101; level <= 105; level++) Expect<SceneObject>($"{Level67Pose.LevelFolder}Level{level}.prefab");
        for (int kind = 1; kind <= FitSectionLogic.RateKinds; kind++)
            Expect<SceneObject>(
                FitSectionLogic.RatePathFormat.Replace("{0}", kind.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        Expect<SceneObject>(FitSectionLogic.TreasurePath);
        Expect<Material>(Level67Pose.SkyPath);
        // Single throws when the row is absent or doubled, so exactly one row may carry this id.
        Assert.NotEmpty(Rows(GameContent.Root + "Config/Jelly_GlobalCfg").Single(row => (int)row["id"]! == View_FitFinish.RateRow)[
            "FloatValues"]!.AsArray());
    }

    [Fact]
    public void OnlyTheLevelsOwnWallsCanBeTouchedAndTheyStandAtTheRolesFeet()
    {
        for (int level = 101; level <= 105; level++)
        {
            SceneObject template = Expect<SceneObject>($"{Level67Pose.LevelFolder}Level{level}.prefab")!;
            Level67Pose pose = template.GetInChildren<Level67Pose>()!;
            Assert.Equal(template.Transform, pose.Transform.Parent);
            // Inactive colliders are included, since one that is switched on during play could be
            // touched too. Colliders on other layers are passed over.
            Assert.All(template.GetAllInChildren<Collider>(includeInactive: true).Where(part => part.SceneObject.Layer == Layers.Default),
                part => Assert.True(part.Transform.IsUnder(pose.obsNode), $"{part.SceneObject.Path} can be touched."));
            // Compared without a tolerance: each wall must have exactly the start point's height.
            Assert.All(pose.obsNode.Children, wall => Assert.Equal(pose.startPoint.Position.Y, wall.Position.Y));
            Assert.NotNull(template.Transform.Find("SceneStatic/Camera")?.SceneObject.Get<Camera>());
        }
        foreach (int kind in Enumerable.Range(1, FitSectionLogic.RateKinds))
        {
            SceneObject gate = Expect<SceneObject>(
                FitSectionLogic.RatePathFormat.Replace("{0}", kind.ToString(System.Globalization.CultureInfo.InvariantCulture)))!;
            // Gates stand outside the level's obstacle node, so none of their colliders, active or
            // not, may use the default layer.
            Assert.All(
                gate.GetAllInChildren<Collider>(includeInactive: true), part => Assert.NotEqual(Layers.Default, part.SceneObject.Layer));
        }
    }

    /// <summary>A wall that every pose passed, or that its own pose did not, would be no game.</summary>
    [Fact]
    public void EachHoleLetsItsOwnPoseThroughAndStopsTheOthers()
    {
        // These are times on the pose line that FitPose.At reads. The start pose joins the keys so
        // that a role left unposed is stopped as well.
        float[] others = [.. Enumerable.Range(0, FitPose.Keys.Length).Select(FitPose.KeyTime), Level67Pose.StartPose];
        for (int level = 101; level <= 105; level++)
        {
            foreach (int key in FitLevels.WallPoses(level))
            {
                Assert.False(Touches(FitPose.Keys[key], FitPose.Keys[key]), $"Level {level}: pose {key} cannot pass its own hole.");
                // Times within 0.1 of the hole's own key count as the same pose and are skipped.
                // For a key at 0.5, a pose at 0.58 is not tested, while one at 0.65 must touch the
                // wall.
                foreach (float other in others.Where(other => MathF.Abs(other - FitPose.KeyTime(key)) > 0.1f))
                    Assert.True(
                        Touches(FitPose.Keys[key], FitPose.At(other)), $"Level {level}: pose {other} passes the hole of pose {key}.");
            }
        }
    }

    /// <summary>Whether the role in <paramref name="pose"/> overlaps the solid part of the wall cut for <paramref name="hole"/>.</summary>
    private static bool Touches(FitPose hole, FitPose pose)
    {
        const float course = 0.25f;
        for (float low = 0; low < FitWalls.Height; low += course)
        {
            var solid = HoleCutter.Solid(hole, FitWalls.Width, low, low + course, FitWalls.Margin);
            // Solid returns what is left standing around a pose, so with a margin of 0 the gaps
            // between these runs are the body itself. An overlap of 0.01 or less is no touch: a
            // body reaching to 0.3 passes a wall that starts at 0.295, but touches one that starts
            // at 0.28.
            var body = HoleCutter.Solid(pose, FitWalls.Width, low, low + course, 0);
            float left = -FitWalls.Width / 2;
            // Where the role's own outline is open, it stands; any of that inside the wall's solid runs is a touch.
            foreach ((float from, float to) in Gaps(body, left, -left))
                if (solid.Exists(run => run.From < to - 0.01f && run.To > from + 0.01f)) return true;
        }
        return false;
    }

    /// <summary>
    /// Yields the open stretches between left and right. The runs must be sorted and must not
    /// overlap, because the position simply jumps to each run's end. From -2 to 2, the runs (-2,
    /// -0.5) and (0.4, 2) yield only (-0.5, 0.4); an empty list yields the whole width.
    /// </summary>
    private static IEnumerable<(float From, float To)> Gaps(List<(float From, float To)> runs, float left, float right)
    {
        float at = left;
        foreach ((float from, float to) in runs)
        {
            if (from > at) yield return (at, from);
            at = to;
        }
        if (at < right) yield return (at, right);
    }
}
