/*
 * Plays the repair of a building's ornament through the game's own screens: a due repair is saved,
 * the building entered, its dialogs put away, and the marker and the make button lead into the
 * puzzle. The saving has to come first, as the building is entered on what is saved. Enter takes
 * that road for the tests that start inside the puzzle. From there a test drives or spoils screws,
 * reads the state of the game from Play, and checks the outcome in the ornament's data, the logged
 * events, the gold and what still hangs under the puzzle's root.
 */
using Brickyard.Screw;
using static Brickyard.Playtest.ScrewRoutes;
using static Brickyard.Scenarios.HomeProbe;

namespace Brickyard.Scenarios;

/// <summary>The repair of an ornament, from the building through the screw puzzle and back.</summary>
public class ScrewPuzzleTests
{
    /// <summary>
    /// Looked up anew at each call, so a check after the puzzle reads the ornament as it is then
    /// and not as it was at the start.
    /// </summary>
    private static OrnamentData Repair(int index) => HomeController.Instance.BdOrnamentData[index];

    /// <summary>
    /// The puzzle's model hangs under this root, which itself stays in the scene: zero means that
    /// the puzzle was cleared away. A missing root throws instead of counting as zero.
    /// </summary>
    private static int PuzzleObjects => Scenes.Find("LuosiRoot")!.Transform.ChildCount;

    [Fact]
    public void AssemblingAndClaimingActivatesTheOrnamentAndPaysFiveLevelUpsOnce() => Scenario.Play(game =>
    {
        int index = game.SaveRepairDue();
        game.EnterBuilding();
        game.PutDialogsAway();
        game.Until(Marker, 60);
        game.TapWhenReady(Marker);
        game.Until(MakeButton);
        // This repair costs no video, so the button must carry the free label and not the video
        // logo.
        Assert.True(game.Showing("LuosiWindow/Card/Make/Free"));
        Assert.False(game.Showing("Make/AdLogo"));
        game.Until("NormalNewHandWidget/Hand/Image", 3);
        Assert.Equal(1, GameData.Instance.NewHand.NhLuosi);
        game.Tap(MakeButton);
        game.Until(Puzzle);
        // The assertion wants both false: the hint's flag is put down and the hand is gone once
        // the puzzle is open.
        Assert.False(RuntimeConfig.NhLuosi || game.Showing("NormalNewHandWidget/Hand/Image"));
        Assert.Contains("Enter_Luosi", game.Events);
        Assert.Equal(Play.Points.Count, game.FindAll("LoSiIconList/LoSiItem").Count);

        game.Assemble();
        Assert.Equal(NingLuoSi.EndSuccess, Play.Ended);
        game.Until(Success);
        long reward = 5 * LevelUpGold;
        // The card's figure is worked out from the player's level-up gold by the game's own number
        // type, apart from the plain product above that the payment is held against. Multiple
        // changes the number in place.
        BigNumber shown = ConfigModel.GetPlayerLevelUpGold(User);
        shown.Multiple(5);
        Assert.Equal(NumUtils.SimpleToNormalValue(shown), game.Text("ChengGongWindow/Card/Prize/goldtext"));
        Assert.False(game.Showing("NingLuoSi/closebtn") || game.Showing("NingLuoSi/returnbtn"));

        long paid = game.GoldFrom(() => game.TapWhenReady(Success + "/Claim"));
        AssertAbout(reward, paid);
        Assert.True(Repair(index).Active);
        // An exact count, as a second finish event would mean that one repair was settled twice.
        Assert.Equal(1, game.Events.Count(name => name == "Exit_Luosi_Finish"));
        game.Wait(1);
        Assert.Equal(0, PuzzleObjects);
        Assert.Empty(game.FindAll(Puzzle));
        Assert.False(game.Showing(Marker));
        Assert.Null(Scenes.Find("LuosiPoint")!.Require<LuosiPoint>().Prop);
        Assert.True(game.Showing("HomeWindow/Maingame"));
        // Read from the store and not from the live object, which shows that the finished repair
        // was also saved.
        Assert.Contains("\"Active\":true", Store.GetText($"OrnamentData0_{index}"));
    });

    [Fact]
    public void ThreeLooseScrewsFailTheRepairAndARetryStartsAfreshWhileClosingChangesNothing() => Scenario.Play(game =>
    {
        int index = Enter(game);
        int points = Play.Points.Count;
        // Each tap lets go too early and is one miss. Two misses still allow a repair; the third
        // ends it.
        for (int i = 0; i < 3; i++) game.TapScrew();

        Assert.Equal(NingLuoSi.EndTooManyMisses, Play.Ended);
        Assert.False(game.Showing("meininghao"), "the card says what went wrong, in the sign's place");
        game.Until(Failure);
        Assert.Equal(3, game.FindAll("LoSiIconList/LoSiItem").Count(IsRed));
        Assert.True(game.Showing(Failure + "/Tip") && !game.Showing(Failure + "/TipTooFar"));
        game.Wait(1);
        // All that shows of it falls: the parts, the screw points and the screws in them, each by itself. Below a part there is
        // nothing but the turned boxes that it falls in, which are of its body.
        Transform model = Play.CurrentModel!.Transform;
        // Parts whose turn has not come are still inactive, and need no body to fall with.
        List<Transform> shown = [.. model.Children.Where(node => node.SceneObject.ActiveInHierarchy)];
        Assert.Contains(shown, node => node.SceneObject.Name == "daoju_dingzi");
        Assert.All(shown, node => Assert.NotNull(node.Get<Body>()));
        Assert.All(shown.SelectMany(node => node.Children), box =>
            Assert.True(box.Parent!.Get<FallBoxes>() != null && box.Get<BoxCollider>() != null && box.ChildCount == 0));
        // Each shown node has just been found to hold a body, so equal totals leave none for
        // anything deeper in the model.
        Assert.Equal(shown.Count, model.GetAllInChildren<Body>().Count);

        game.Tap(Failure + "/Retry");
        game.Frame();
        Assert.Equal((0, 0f, points), (Play.Index, Play.Misses, Play.Points.Count));
        Assert.Equal(points, game.FindAll("LoSiIconList/LoSiItem").Count);
        Assert.DoesNotContain(game.FindAll("LoSiIconList/LoSiItem"), IsRed);
        // The model is asked for again after the retry, and must hold no body: what fell under the
        // card does not carry over into the new game.
        Assert.Null(Play.CurrentModel!.GetInChildren<Body>());

        // One screw goes in first, so that the puzzle is closed in the middle of play and its
        // progress is seen to count for nothing.
        game.DriveHome();
        game.Tap("NingLuoSi/closebtn");
        game.Wait(0.5f);
        Assert.Contains("Exit_Luosi_Fail", game.Events);
        Assert.False(Repair(index).Active);
        Assert.Equal(0, PuzzleObjects);
        Assert.True(game.Showing(Marker));
    });

    /// <summary>The ring around the screw fills while it is driven, and says "let go" exactly while letting go would count.</summary>
    [Fact]
    public void TheCueSaysLetGoWhileTheScrewSitsRightAndHoldingOnFailsAtOnce() => Scenario.Play(game =>
    {
        Enter(game);
        game.AwaitScrew();
        ScrewCue cue = game.Find("NingLuoSi/Cue").Require<ScrewCue>();
        game.Frame();
        Assert.True(game.Showing("Cue/Ring") && !cue.SaysLetGo, "the ring waits around the screw");
        game.Press(Finger.X, Finger.Y);
        float filled = 0;
        game.Until(() =>
        {
            // Checked at each poll while the screw sinks, and in both directions: the cue may
            // speak neither before the screw sits right nor stay silent once it does.
            Assert.Equal(Play.SitsRight, cue.SaysLetGo);
            Vector2 screw = Play.Lens.WorldToScreen(Play.Screw!.Transform.Position).XY;
            Assert.True(Vector2.Distance(screw, game.Find("Cue/Ring").RectNode.ScreenRect.Center) < 10, "the ring stands around the screw");
            // Keeps the last fill seen before the screw sits right. That it is at least 0.9 shows
            // that the ring was nearly full when the cue changed.
            if (!Play.SitsRight) filled = cue.fill.FillAmount;
            return Play.SitsRight;
        });
        Assert.InRange(filled, 0.9f, 1);
        game.Frame();
        Assert.True(cue.SaysLetGo && game.Showing("Cue/Ring/LetGo"));

        // The finger stays down through this wait and is lifted only after the checks, so the
        // failure comes from holding on and not from a release.
        game.Wait(1);
        Assert.Equal(NingLuoSi.EndHeldTooLong, Play.Ended);
        Assert.False(game.Showing("meininghao"), "the card says what went wrong, in the sign's place");
        Assert.False(game.Showing("Cue/Ring"));
        Assert.True(IsRed(game.FindAll("LoSiIconList/LoSiItem")[0]), "the tray shows the screw that went wrong");
        game.Release();
        game.Until(Failure);
        Assert.True(game.Showing(Failure + "/TipTooFar") && !game.Showing(Failure + "/Tip"));
    });

    [Fact]
    public void OnlyAWatchedVideoAssemblesAutomatically() => Scenario.Play(game =>
    {
        int index = Enter(game);
        game.DriveHome();

        // A video closed early must give nothing: the puzzle stays open with its points, and the
        // next screw can be driven. The index is then 2, one screw from before the video and one
        // from after.
        game.Ads = AdMode.Close;
        game.Tap("NingLuoSi/returnbtn");
        game.Wait(1);
        Assert.True(game.Showing("NingLuoSi/returnbtn"));
        Assert.NotEmpty(Play.Points);
        game.DriveHome();
        Assert.Equal(2, Play.Index);

        game.Ads = AdMode.Watch;
        // The wait belongs to the measured action, since the watched video assembles, pays and
        // closes the puzzle with no tap on a claim button.
        long paid = game.GoldFrom(() =>
        {
            game.Tap("NingLuoSi/returnbtn");
            game.Wait(1);
        });
        AssertAbout(5 * LevelUpGold, paid);
        Assert.True(Repair(index).Active);
        Assert.Equal(1, game.Events.Count(name => name == "Exit_Luosi_Finish"));
        Assert.Equal(0, PuzzleObjects);
    });

    /// <summary>Once whole, the thing spins slowly about its up axis; a held drag turns it about its down axis, so against the
    /// spin.</summary>
    [Fact]
    public void ARightwardDragTurnsTheRepairedThingAgainstItsSpin() => Scenario.Play(game =>
    {
        Enter(game);
        game.Assemble();
        game.Until(Success);
        Transform model = Play.CurrentModel!.Transform;
        const int Frames = 30, Step = 4;
        // Adds up the turn frame by frame, as the difference of the end angles alone would lose
        // whole turns. DeltaAngle takes the short way round, so a step from 359 to 1 degrees
        // counts as 2; this holds while a frame turns the model by less than half a turn.
        float Turned(Action<int> frame)
        {
            float turned = 0;
            for (int i = 1; i <= Frames; i++)
            {
                float before = model.EulerAngles.Y;
                frame(i);
                turned += Maths.DeltaAngle(before, model.EulerAngles.Y);
            }

            return turned;
        }

        // Above the success card, where a press reaches no button.
        Vector2 at = new(Screen.Width * 0.3f, Screen.Height * 0.6f);
        float spun = Turned(_ => game.Frame());
        game.Press(at.X, at.Y);
        float dragged = Turned(i => game.Move(at.X + Step * i, at.Y));
        game.Release();

        Assert.InRange(spun, 4, 6);
        // Half a second of moves of 4 pixels gives -600 * 0.5 * 4 * 0.1 = -120 degrees. The spin
        // goes on during the drag, so it is taken off before comparing. As the value is negative,
        // the factor 1.05 gives the lower bound: -126 to -114.
        float byDrag = -600 * Frames / 60f * Step * 0.1f;
        Assert.InRange(dragged - spun, byDrag * 1.05f, byDrag * 0.95f);
        Assert.True(game.Showing(Success + "/Claim"), "the drag pressed nothing");
    });

    /// <summary>
    /// The building may be finished behind the repair window, which then stays open with the site's bars back around it; a repair
    /// started from it keeps the site's buttons out of reach, and leaving the building closes it.
    /// </summary>
    [Fact]
    public void ARepairStartedAsTheBuildingIsFinishedLeavesNothingOfTheSiteToPressAndGoesWithTheBuilding() => Scenario.Play(game =>
    {
        // With three bricks left, the building is finished while the repair window stands open.
        game.SaveRepairDue(bricksLeft: 3);
        game.EnterBuilding();
        game.PutDialogsAway();
        game.Until(Marker, 60);
        game.TapWhenReady(Marker);
        game.Until(MakeButton);
        // While there is no main game the comparison with true is false, so the wait simply goes
        // on.
        game.Until(() => HomeController.Instance.MainBuildGame?.Building.BuildingFinish == true, 60);
        game.Until(NextBuilding, 10);
        game.Tap(MakeButton);
        game.Until(Puzzle);
        game.Wait(1);
        List<string> reached = game.Buttons();
        Assert.True(reached.TrueForAll(button => button.Contains("/NingLuoSi/", StringComparison.Ordinal)), string.Join(", ", reached));

        // Called directly, because the check above has just shown that no button of the site can
        // be reached under the puzzle.
        HomeController.Instance.ChangeBuilding();
        game.Wait(3);
        Assert.Empty(game.FindAll(Puzzle));
        Assert.Contains("Exit_Luosi_Fail", game.Events);
        // A held press where the screw used to be, after the puzzle has gone: no check follows,
        // the frames only have to run through without an exception.
        game.Press(Finger.X, Finger.Y);
        game.Wait(1);
        game.Release();
    });

    private const string NextBuilding = "Buttom/Next/NextButton";

    /// <returns>The index of the ornament being repaired.</returns>
    private static int Enter(Driver game)
    {
        int index = game.SaveRepairDue();
        game.EnterBuilding();
        game.PutDialogsAway();
        game.OpenPuzzle();
        return index;
    }

    /// <summary>
    /// An icon without a sprite counts as not red.
    /// </summary>
    private static bool IsRed(SceneObject icon) => icon.Require<Image>().Sprite?.Name == "Red";
}
