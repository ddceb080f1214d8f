/*
 * Walks the rows of the jelly race's config tables and loads the scenes, courses, skins and
 * sprites that they name, to prove that the tables and the assets agree. Rows supplies the parsed
 * rows and Expect the asset behind an address; where an asset comes back null, the checks that
 * need it are passed over. The course tests measure real colliders and meshes, gather their faults
 * in a list and assert once at the end, so that one run names every faulty level. One test also
 * holds the written level notes to the colours in the code.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Brickyard.Content;
using Brickyard.Content.Jelly;

namespace Brickyard.Tests;

/// <summary>The jelly race's tables against its templates: what the code indexes freely must be there.</summary>
public sealed class JellyContentTests : ContentTest
{
    /// <summary>
    /// The fewest prizes that a lottery row may list.
    /// </summary>
    private const int Balls = 9;

    [Fact]
    public void EveryLevelHasItsTemplatesAndThresholdsItsWallsCanReach()
    {
        var rows = Rows(GameContent.Root + "Config/Jelly_SectionCfg").ToList();
        Assert.True(rows.Count >= 12);
        // The ids must count up from 1 without a gap, in the order of the rows.
        Assert.Equal(Enumerable.Range(1, rows.Count), rows.Select(row => (int)row["id"]!));
        var roles = Rows(GameContent.Root + "Config/Jelly_RoleCfg").Select(row => (int)row["id"]!).ToHashSet();
        foreach (var row in rows)
        {
            Expect<SceneObject>((string)row["ScenePath"]!);
            int walls = Expect<SceneObject>((string)row["Path"]!)?.GetAllInChildren<JellyObstacle>().Count ?? 0;
            int[] rates = [.. row["Rate"]!.AsArray().Select(rate => (int)rate!)];
            // Thresholds must not fall, and the last may not ask for more walls than the course
            // has: 3, 6, 9 needs at least nine walls, or the top reward could not be reached.
            Assert.True(rates.Order().SequenceEqual(rates) && rates[^1] <= walls,
                $"Level {row["id"]}: {walls} walls for {string.Join(",", rates)}.");
            int perfect = (int)row["Perfect"]!;
            // A value of 0 or less skips this check. Otherwise it must divide 180 without a
            // remainder, as 45 does and 50 does not, and its time must be above zero.
            Assert.True(perfect <= 0 || (180 % perfect == 0 && (float)row["PerfectTime"]! > 0));
            // 0 stands for no skin to unlock; any other value must be the id of a row in the role
            // table.
            Assert.True((int)row["RoleUnLock"]! == 0 || roles.Contains((int)row["RoleUnLock"]!));
            Assert.All(row["TopColor"]!.AsArray().Concat(row["BotColor"]!.AsArray()), colour =>
                Assert.True(Color.TryParseHtml((string)colour!, out _)));
        }
    }

    /// <summary>
    /// A wall only knocks the jelly back, so a player who never drags would clear a course of walls alone. Every course must strike a
    /// jelly that keeps the shape it starts in, and have a gap between rails that drops it into the water.
    /// </summary>
    /// <summary>The level notes name the colours that a course may take, so they must be those of <see cref="Levels"/>.</summary>
    [Fact]
    public void TheLevelNotesNameEveryColourOfTheCourses()
    {
        // Reflection picks out the static Color[] fields, private ones too, so a new pair in the
        // code fails this test until the notes name it.
        IEnumerable<string> colours = typeof(Levels).GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static)
            .Where(field => field.FieldType == typeof(Color[])).Select(field => field.Name);
        string notes = File.ReadAllText(ProjectFolder.File("docs/jelly.md"));
        // Captures a run of names in backticks, parted by commas, spaces or "and". White space
        // must follow each name, the last one included, or that name falls outside the list.
        Match list = Regex.Match(notes, @"one of the pairs at the top of `Levels`, ((?:`\w+`,?\s+(?:and\s+)?)+)");

        Assert.True(list.Success, "docs/jelly.md no longer lists the colours.");
        // Both sides are sorted, so the notes may name the colours in any order, but a missing,
        // extra or repeated name fails.
        Assert.Equal(colours.Order(), Regex.Matches(list.Groups[1].Value, @"`(\w+)`").Select(name => name.Groups[1].Value).Order());
    }

    [Fact]
    public void EveryCourseAsksTheStartingJellyToChangeItsShape()
    {
        var sections = Rows(GameContent.Root + "Config/Jelly_SectionCfg").ToList();
        // The first row of the role table is taken as the jelly that a new player starts with, and
        // its collider at its unscaled size as the shape of a player who never drags.
        Transform role = Expect<SceneObject>((string)Rows(GameContent.Root + "Config/Jelly_RoleCfg").First()["Path"]!)!.Transform;
        BoxCollider body = role.Child("Node/Role").Require<BoxCollider>();
        (float width, float bottom, float top) = (body.Size.X, body.Center.Y - body.Size.Y / 2, body.Center.Y + body.Size.Y / 2);

        List<string> faults = [];
        foreach (var row in sections)
        {
            if (Expect<SceneObject>((string)row["Path"]!) is not { } course) continue;
            bool struck = course.GetAllInChildren<JellyObstacle>()
                .Any(wall => wall.Child("Node").GetAllInChildren<BoxCollider>().Any(piece =>
            {
                // Measured from the wall's own origin, so the result does not depend on where
                // along the course the wall stands or how it is turned.
                Vector3 at = wall.Transform.PointToLocal(piece.Transform.Position);
                // Two boxes overlap across the course when their centres are nearer than the sum
                // of their half widths: a jelly 1 wide and a piece 2 wide meet below 1.5. The
                // heights must overlap too, and edges that merely touch do not count.
                return MathF.Abs(at.X) < width / 2 + piece.Size.X / 2 && at.Y - piece.Size.Y / 2 < top && at.Y + piece.Size.Y / 2 > bottom;
            }));
            // The opening between two rails is the distance between their centres less one rail's
            // width, which takes both to be equally wide. Centres 2 apart with rails 0.5 wide
            // leave 1.5, and the jelly falls only if it is narrower than that.
            bool drops = (course.Transform.Find("Track")?.Children ?? [])
                .Any(piece => piece.Find("Left") is { } left && piece.Find("Right") is { } right
                && right.LocalPosition.X - left.LocalPosition.X - left.Require<BoxCollider>().Size.X > width);
            if (!struck || !drops) faults.Add(
                $"level {row["id"]}: {(struck ? "" : "no wall strikes it ")}{(drops ? "" : "no gap drops it")}");
        }

        Assert.True(sections.Count > 0 && faults.Count == 0, string.Join("; ", faults));
    }

    /// <summary>
    /// Rails are the one place where a shape is asked for with no hole to show it, so each start of rails carries a board that
    /// says to go flat. Over the deck nothing of the board may stand below the run camera's height, where it would fill the screen
    /// as the camera went through it; the tallest jelly runs lower still.
    /// </summary>
    [Fact]
    public void EveryStartOfRailsHasABoardThatTheJellyAndItsCameraPassUnder()
    {
        JellyRole role =
            Expect<SceneObject>((string)Rows(GameContent.Root + "Config/Jelly_RoleCfg").First()["Path"]!)!.Require<JellyRole>();
        BoxCollider body = role.Child("Node/Role").Require<BoxCollider>();
        var sections = Rows(GameContent.Root + "Config/Jelly_SectionCfg").ToList();
        // The camera height comes from the first level's scene and is used for the boards of every
        // level.
        float camera = Expect<SceneObject>((string)sections[0]["ScenePath"]!)!.Transform.Find("Run")!.Require<VirtualCamera>()
            .FollowOffset.Y;
        // Compares the camera with the top of the jelly stretched to its greatest height, so that
        // a board above the camera clears the jelly as well.
        Assert.True(camera > (body.Center.Y + body.Size.Y / 2) * role.MaxScale.Y);

        List<string> faults = [];
        int boards = 0;
        foreach (var row in sections)
        {
            if (Expect<SceneObject>((string)row["Path"]!) is not { } course) continue;
            // A track piece counts as rails when it has a child named Left.
            foreach (Transform rails in (course.Transform.Find("Track")?.Children ?? []).Where(piece => piece.Find("Left") != null))
            {
                if (rails.Find("Sign") is not { } sign)
                {
                    faults.Add($"level {row["id"]}: {rails.SceneObject.Name} has no board");
                    continue;
                }

                boards++;
                // A collider on the board could stop the jelly that is meant to pass beneath it.
                Assert.Empty(sign.SceneObject.GetAllInChildren<Collider>());
                Assert.False(string.IsNullOrWhiteSpace(sign.SceneObject.GetInChildren<WorldText>()?.Value), "The board says something.");
                // Takes each vertex of the board to world space and then into the space of its
                // rails, where Y 0 is the deck and X 0 its middle.
                Vector3[] points = [.. sign.SceneObject.GetAllInChildren<MeshRenderer>().SelectMany(mesh => mesh.Mesh!.Positions
                    .Select(point => rails.PointToLocal(mesh.Transform.PointToWorld(point))))];
                // Posts beside the deck and parts below it are allowed; a vertex counts against
                // the board only when it is within half the track's width and between the deck and
                // the camera's height.
                if (points.Any(point => MathF.Abs(point.X) < CourseTrack.Width / 2 && point.Y > 0 && point.Y < camera))
                    faults.Add($"level {row["id"]}: the run camera goes through the board over {rails.SceneObject.Name}");
            }
        }

        ExpectTranslation(RailsBoard.FlatWords, "on the boards over the rails");
        // Requiring at least one board keeps the test from passing when no rails were found at
        // all.
        Assert.True(boards > 0 && faults.Count == 0, string.Join("; ", faults));
    }

    [Fact]
    public void EverySkinHasItsJellyAndIconAndCanBeObtained()
    {
        var rows = Rows(GameContent.Root + "Config/Jelly_RoleCfg").ToList();
        Assert.True(rows.Count >= 12);
        // The starting skin must be of type 0, and the checks below need at least two skins each
        // of types 1 and 5 and none of type 6.
        Assert.Equal(0, (int)rows[0]["RoleType"]!);
        int[] kinds = [.. rows.Select(row => (int)row["RoleType"]!)];
        Assert.True(kinds.Count(kind => kind == 1) >= 2 && kinds.Count(kind => kind == 5) >= 2);
        Assert.DoesNotContain(6, kinds);
        foreach (var row in rows)
        {
            ExpectInAtlas("JellySkin", (string)row["Icon"]!);
            // Each icon needs a second sprite in the same atlas, named by adding the silhouette
            // ending to the icon's name.
            ExpectInAtlas("JellySkin", (string)row["Icon"]! + JellySkinItem.SilhouetteEnding);
            Assert.True(Color.TryParseHtml((string)row["ObsCollor"]!, out _));
            if (Expect<SceneObject>((string)row["Path"]!)?.Get<JellyRole>() is not { } role) continue;
            Assert.Equal((1f, 1f), (role.MinScale.Z, role.MaxScale.Z));
            // The midpoint of the two scales must be 1 on each axis: a height that runs from 0.5
            // to 1.5 passes, one from 0.5 to 2 does not. Depth stays at 1 throughout.
            Assert.True(
                Vector3.Distance(Vector3.One, (role.MinScale + role.MaxScale) / 2) < 1e-4f, "The neutral shape lies between the two.");
        }
    }

    [Fact]
    public void TheLotteryAndTheSignInHaveAPrizeForEveryBallAndDay()
    {
        foreach (var row in Rows(GameContent.Root + "Config/Jelly_LuckDrawCfg"))
        {
            int[] types = [.. row["ItemType"]!.AsArray().Select(value => (int)value!)];
            Assert.True(types.Length >= Balls);
            // Types and amounts are parallel lists, so a missing amount would leave a prize
            // without its number.
            Assert.Equal(types.Length, row["ItemNum"]!.AsArray().Count);
            Assert.All(row["ItemWeight"]!.AsArray(), weight => Assert.True((int)weight! > 0));
            // Entries of type 0 are not skins; exactly one other entry must remain, and it must be
            // the skin that the row names in RoleInfo.
            Assert.Equal([(int)row["RoleInfo"]!], types.Where(type => type != 0));
        }

        Assert.Equal(Enumerable.Range(1, 7), Rows(GameContent.Root + "Config/Jelly_SignCfg").Select(row => (int)row["id"]!));
        Assert.Equal(Enumerable.Range(1, 7), Rows(GameContent.Root + "Config/Jelly_GlobalCfg").Select(row => (int)row["id"]!));
        // These texts are written in code rather than in a table, so they have to be listed here
        // to be checked for a translation.
        foreach (string text in (string[])["金币不足,无法解锁", "第{0}天", "领取成功", "关卡{0}", "完美", "解锁新寿司", "奖池已空", "抽奖解锁", "通关解锁", "签到解锁"])
            ExpectTranslation(text, "in the jelly race's code");
        foreach (int ball in (int[])[2, 3, 4, 5]) Expect<Sprite>($"Sprites/jelly/choujiang_{ball}");
    }
}
