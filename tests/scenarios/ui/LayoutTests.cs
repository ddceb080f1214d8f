/*
 * Tests the layout survey from two sides. One test runs every gallery tour and lets through only
 * what ByDesign excuses; the others build scenes whose right findings are known and compare them
 * with what LayoutSurvey.Take returns. Tour findings travel as text lines, which
 * LayoutFinding.Parse turns back into findings. A finding of SubjectKind is a measurement rather
 * than a complaint: the tour test drops it, while the building tests read its Area to learn where
 * the building is drawn. Place, Words and Target make the fixture nodes, whose sizes and positions
 * are chosen to break one rule each or none.
 */
using System.Collections.Concurrent;
using Brickyard.Content.Buildings;

namespace Brickyard.Scenarios;

/// <summary>What the gallery's layout.tsv finds: nothing beyond a short list of findings that are so on purpose, each with its
/// reason.</summary>
public class LayoutTests
{
    /// <summary>
    /// Shared by the last two entries of ByDesign, which excuse the same pose for two buildings.
    /// </summary>
    private const string Circling =
        "finished on the home screen, the building circles between the side buttons, framed by the circle that its widest bricks sweep";

    /// <summary>A finding is excused when its kind matches and its path contains the piece.</summary>
    private static readonly (string Kind, string Piece, string Reason)[] ByDesign =
    [
        ("overlap", "Numtweens/Num", "the floating gold labels rise where a brick lands, over whatever is there"),
        ("overlap", "GMWindow/", "the developer page floats over the screen that it tests"),
        ("overlap", "/Rays", "a prize's rays shine out from behind it, up to the card's title"),
        ("overlap", "/Hand/Image", "the tutorial's hand points at the button that it teaches"),
        ("overlap", "GetGoldBigEffect/", "the burst of coins flies over the screen to the purse"),
        ("overlap", "UIJellyCoinFly/", "the won coins fly over the card to the purse"),
        ("overlap", "BuildingFinishEffect/Confetti", "the confetti of a finished building falls over everything"),
        ("overlap", "MsgWindow/Plate", "a message lies over the screen for the two seconds it shows"),
        ("overlap", "View_Hint/", "a small game's hint floats over its screen for a moment"),
        ("overlap", "PanelTips/ViewTips", "the start's tip rises over the hub for two seconds, and no band of the hub is free of cards"),
        ("overlap", "View_JellyRoll/Content/ObjLight", "the lottery's light sweeps over the prizes as it turns"),
        ("overlap", "FullView/LuosiMarker/", "the repair marker follows its broken thing, and may pass another marker's label"),
        ("off-screen", "NewBuildingMapWindow/Map/Viewport/", "the map scrolls, so its buildings pass the screen's edges"),
        ("overlap", "NewBuildingMapWindow/Map/Viewport/",
            "the map scrolls under its title, and stands each building's award, visit button and road on its picture"),
        ("overlap", "View_Host/InfoNode/ObjSub/",
            "back from a game started in it, the hub shows the More panel where it was, without its backdrop"),
        ("cut-subject", "Numtweens/Num", "the floating gold labels rise where a brick lands, over whatever is there"),
        ("cut-subject", "BuildingFinsihMsg/", "the finish banner drops over the top of the site for the moments that it shows"),
        ("cut-subject", "SettingWidget/", "the settings panel drops down over the site while it is open"),
        ("small-subject", "LuosiRoot/All/",
            "at the repair's start only the base stands on the bench, and between two screws the camera swings out twice as far before " +
            "it closes in; ScrewModelTests holds every screw itself to the share"),
        ("cut-subject", "NingLuoSi/meininghao/",
            "the sign of a screw that went wrong stands over the thing for a moment, while the camera swings to the next screw"),
        ("cut-subject", "NingLuoSi/taibangle/",
            "the sign of a tight screw stands over the thing for a moment, while the camera swings to the next screw"),
        ("cut-subject", "LuosiRoot/All/ZiXingChe",
            "at the bicycle's back hub the screwdriver, a part of the thing while it drives a screw, reaches toward the camera past the " +
            "view's edge; the bicycle itself stands whole"),
        ("small-subject", "moveTarget/headParent/",
            "in the endless run the reward spell's shot swings out and back, with the lens that the spell widens; for that moment the " +
            "head stands smaller, whole and clear of the bars"),
        // The landmark that BusyHomeTour finishes, and the city's last, whichever it is: it never opens in review, so its finished
        // shot in BuildingsTour is the finish celebration.
        ("small-subject", "Building7/Structure", Circling),
        ("small-subject", $"Building{BuildingDesign.All[^1].Id}/Structure", Circling),
    ];

    [Fact]
    public void EveryTourShowsNoFindingBeyondItsExceptions()
    {
        // Tours finish on several threads at once, so the lines are gathered in a thread-safe bag,
        // which keeps no order.
        var findings = new ConcurrentBag<string>();
        // Half the processors are used, so 8 give 4 tours at a time. On a single processor the
        // division gives 0, which ParallelOptions refuses, so the count is raised to 1.
        Parallel.ForEach(
            GalleryShots.Tours(), new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) }, type =>
        {
            string name = type.Name;
            var tour = (IGalleryTour)Activator.CreateInstance(type)!;
            // Each tour gets fresh options to adjust and a scenario of its own, so tours running
            // side by side do not share a driver.
            using var scenario = new Scenario(tour.Adjust(new DriverOptions()));
            foreach (string line in scenario.Run(game => GalleryShots.Survey(name, game))) findings.Add(line);
        });

        // Sorting makes the failure message read the same from run to run, whatever order the
        // tours ended in.
        string[] left =
            [.. findings.Select(LayoutFinding.Parse).Where(finding => finding.Kind != LayoutSurvey.SubjectKind && !IsExcused(finding))
            .Select(finding => finding.ToString()).Order()];
        Assert.True(left.Length == 0, $"{left.Length} findings:\n{string.Join('\n', left)}");
    }

    [Fact]
    public void EachKindIsFoundOnAFixtureAndALabelOnItsButtonOrAListScrolledMidRowIsNot() => Scenario.Play(game =>
    {
        game.ReachHub();
        SceneObject fixture = new SceneObject("Fixture")
            .With(new Canvas { Mode = CanvasMode.Camera, OverridesSorting = true, SortingOrder = 30000 }).With<Raycaster>();
        // Size 20 is the fault here. The other texts use 50, so that none of them is reported for
        // its size.
        Words(fixture, "Small", 20, -300, 700);
        Target(fixture, "Tiny", 60, 300, 700);
        // With its centre 520 right of the middle and a side of 200, this button reaches out to
        // 620, past the screen's edge.
        Target(fixture, "Edge", 200, 520, 0);
        // Both boxes are 300 wide with centres 80 apart: one spans -350 to -50, the other -270 to
        // 30, so they share a strip 220 wide.
        Words(fixture, "Left", 50, -200, 300);
        Words(fixture, "Right", 50, -120, 300);
        // A label lies over its button by nature, so this pair must give no overlap.
        Words(Target(fixture, "Held", 400, 200, -300), "Label", 50, 0, 0);
        // The mask is 80 wide and its text box 300, so most of the text is clipped. That counts as
        // off-screen, although the mask itself stands on the screen.
        Words(Place(fixture, "Cut", 80, 100, -300, -300).With<ClipMask>(), "Words", 50, 0, 0);

        // Cream on cream is hard to read; ink on it is not, and nor is white with a dark outline.
        SceneObject plate = Place(fixture, "Plate", 1000, 100, 0, -520).With(new Image { Color = Cream });
        // The three texts stand 330 apart and are 300 wide, which leaves gaps of 30, so only their
        // contrast can be at fault. Words paints in Ink, which Pale and Edged replace.
        Words(plate, "Pale", 50, -330, 0).Require<Text>().Color = Color.Hex(0xFFE9C0);
        Words(plate, "Ink", 50, 0, 0);
        Text edged = Words(plate, "Edged", 50, 330, 0).Require<Text>();
        (edged.Color, edged.OutlineWidth, edged.OutlineColor) = (Color.White, 3, Ink);

        SceneObject viewport = Place(fixture, "List", 400, 300, 200, -700).With<Image>().With<ClipMask>();
        RectNode content = Place(viewport, "Content", 400, 1000, 0, 0).RectNode;
        // Anchors and pivot at the top hang the content from the viewport's upper edge, so the
        // list stands as if not yet scrolled.
        content.AnchorMin = content.AnchorMax = content.Pivot = Alignment.Top.Point;
        // Unlike Cut, this mask belongs to a scroll view, so the rows that it clips can be
        // scrolled to and must not be reported.
        viewport.Add(new ScrollView { Content = content });
        // Row centres lie 60, 180, 300, 420 and 540 below the content's top. The viewport is 300
        // high, so its lower edge runs through the middle of Row2, and Row3 and Row4 are hidden.
        for (int row = 0; row < 5; row++) Words(content.SceneObject, $"Row{row}", 50, 0, 500 - 60 - row * 120);
        game.Frame();

        // The hub behind may have findings of its own, so only the fixture's are kept. Replace
        // strips the prefix from both halves of an overlap's path.
        string[] found = [.. LayoutSurvey.Take("fixture").Where(finding => finding.Path.StartsWith("Fixture/", StringComparison.Ordinal))
            .Select(finding => $"{finding.Kind} {finding.Path.Replace("Fixture/", "", StringComparison.Ordinal)}").Order()];
        // The names that are missing matter as much as those listed: Held, Ink, Edged and the rows
        // must stay without a finding.
        Assert.Equal(["low-contrast Plate/Pale", "off-screen Cut/Words", "off-screen Edge", "overlap Left | Right", "small-target Tiny",
            "small-text Small"], found);
    });

    /// <summary>
    /// A building at work is framed as it grows; pushed past the screen's edges or under a bar it is cut, and once finished it must
    /// fill its share of the screen.
    /// </summary>
    [Fact]
    public void TheSubjectIsFoundWhereItIsDrawnAndWhenItIsCutUnderABarOrSmall() => Scenario.Play(game =>
    {
        // Half the bricks give the building something to frame while it is still unfinished.
        game.SaveVeteran(0, bricksLaid: BuildingPlan.Of(0).BrickCount / 2, level: 3, workers: 2);
        game.EnterBuilding();
        game.PutDialogsAway();
        // The type is written in full because Brickyard.Building is also a namespace, which the
        // short name would find first from here.
        Transform structure = Scenes.FindComponent<Brickyard.Building.Building>()!.Transform;
        // Contains takes in the plain subject kind as well as the cut and small ones built on it.
        // Each call takes a new survey, so it sees the scale and bars of that moment.
        string[] Kinds() =>
            [.. LayoutSurvey.Take("site").Where(finding => finding.Kind.Contains(LayoutSurvey.SubjectKind, StringComparison.Ordinal))
            .Select(finding => $"{finding.Kind} {finding.Path.Replace(structure.SceneObject.Path, "Structure", StringComparison.Ordinal)}")
                .Order()];

        LayoutFinding subject = Assert.Single(LayoutSurvey.Take("site"), finding => finding.Kind == LayoutSurvey.SubjectKind);
        Assert.Equal(structure.SceneObject.Path, subject.Path);
        Assert.True(subject.Area is { Width: > 100, Height: > 100 } && Screen.Rect.Contains(subject.Area.Center), $"{subject.Area}");

        // The home screen's own bars are put away, so that only the fixture's bar lies over the building.
        game.Find("HomeWindow").SetActive(false);
        // Grown until its top stands in the top band of the screen, as a tall building's would.
        Rect raised = subject.Area;
        // Each step grows the building by a tenth and measures it again, until its top reaches 82%
        // of the screen's height. The limit of 3 ends the loop if it never gets there.
        for (float scale = 1.1f; raised.Max.Y < Screen.Height * 0.82f && scale < 3; scale += 0.1f)
        {
            structure.LocalScale = new Vector3(scale);
            raised = LayoutSurvey.Take("site").Single(finding => finding.Kind == LayoutSurvey.SubjectKind).Area;
        }

        // Fails if the loop stopped at its limit with the building still low, or if the last step
        // pushed the top off the screen. Either would spoil the checks that follow.
        Assert.True(raised.Max.Y > Screen.Height * 0.8f && raised.Max.Y < Screen.Height, $"{raised}");
        Assert.Equal(["subject Structure"], Kinds());

        SceneObject fixture = new SceneObject("Fixture").With(new Canvas { Mode = CanvasMode.Overlay, SortingOrder = 30000 });
        // A quarter of the screen high and centred three eighths above the middle, the bar covers
        // exactly the top quarter, from 75% up. The building's top stands above 80%, so it goes
        // under.
        Place(fixture, "Bar", Screen.Width, Screen.Height / 4f, 0, Screen.Height * 3 / 8f).With(new Image { Color = Cream });
        game.Frame();
        Assert.Equal(["cut-subject Structure | Fixture/Bar", "subject Structure"], Kinds());

        // With the bar gone, only the screen's edges can cut the enlarged building, so the finding
        // names no second path.
        fixture.Destroy();
        structure.LocalScale = new Vector3(4);
        Assert.Equal(["cut-subject Structure", "subject Structure"], Kinds());

        // Small size counts only against a finished building, so it is marked finished before it
        // shrinks.
        GameData.Instance.MapCtr.BuildingDatas[0].SetFinish();
        structure.LocalScale = new Vector3(0.5f);
        Assert.Contains("small-subject Structure", Kinds());
    });

    /// <summary>
    /// What <c>--building</c> prints of the finished building is what this check measures: the city's last in the finish
    /// celebration, where the camera circles it, and the one before it in review.
    /// </summary>
    [Fact]
    public void AFinishedBuildingIsDrawnAsItsFiguresSayInTheCelebrationAndInReview() => Scenario.Play(game =>
    {
        (BuildingPlan before, BuildingPlan last) = (BuildingDesign.All[^2].Plan, BuildingDesign.All[^1].Plan);
        // All bricks are laid, so the site opens on a finished building.
        game.SaveVeteran(last.Design.Id, bricksLaid: last.BrickCount, level: 40, workers: 20);
        game.EnterBuilding();
        game.Wait(4);
        game.PutDialogsAway();
        // The camera is circling, so the expected figures depend on its angle at this moment. It
        // is read right before the survey measures the drawn building.
        float yaw = Scenes.FindComponent<CameraDraw>()!.Transform.LocalEulerAngles.Y;
        AssertNear(ScreenShare.Circled(last, yaw), Subject());

        // The switch takes a position in TotalBuildingID, not an id, hence the lookup.
        GameData.Instance.MapCtr.SwitchUserBuildingNoSaft(GameData.Instance.MapCtr.TotalBuildingID.IndexOf(before.Design.Id));
        game.AwaitLoading();
        game.Wait(4);
        game.PutDialogsAway();
        // The figures below hold for the review camera only, so the state is checked first.
        Assert.IsType<ReviewState>(GameStateManager.Instance.GetCurState());
        AssertNear(ScreenShare.InReview(before), Subject());

        static Rect Subject() => LayoutSurvey.Take("finished").Single(finding => finding.Kind == LayoutSurvey.SubjectKind).Area;
    });

    // The check measures the meshes as drawn; the figures the corners of the bricks that the meshes are made from.
    private static void AssertNear(Rect expected, Rect drawn) => Assert.True(
        new[] { expected.Min - drawn.Min, expected.Max - drawn.Max }.All(gap => MathF.Abs(gap.X) <= 3 && MathF.Abs(gap.Y) <= 3),
        $"Expected {expected}, drawn {drawn}.");

    private static readonly Color Cream = Color.Hex(0xFFF6E3), Ink = Color.Hex(0x3B2F4A);

    /// <summary>
    /// Returns the new child, not the parent, so calls can be nested to build a tree. The offset is
    /// measured from the node's anchor in its parent.
    /// </summary>
    private static SceneObject Place(SceneObject parent, string name, float width, float height, float x, float y)
    {
        SceneObject node = new SceneObject(name)
            .With(new RectNode { SizeDelta = new Vector2(width, height), AnchoredPosition = new Vector2(x, y) });
        parent.Children(node);
        return node;
    }

    /// <summary>
    /// The box is 300 wide whatever the text size, and 1.6 times the size high: 80 for size 50.
    /// </summary>
    private static SceneObject Words(SceneObject parent, string name, float size, float x, float y) =>
        Place(parent, name, 300, size * 1.6f, x, y).With(new Text { Value = "Words", FontSize = size, Color = Ink });

    private static SceneObject Target(SceneObject parent, string name, float side, float x, float y) =>
        Place(parent, name, side, side, x, y).With<Image>().With<Button>();

    /// <summary>
    /// An overlap's path names both nodes, so a piece from either one excuses the pair. A short
    /// piece excuses more than was meant; keep new ones narrow.
    /// </summary>
    private static bool IsExcused(LayoutFinding finding) =>
        ByDesign.Any(excuse => excuse.Kind == finding.Kind && finding.Path.Contains(excuse.Piece, StringComparison.Ordinal));
}
