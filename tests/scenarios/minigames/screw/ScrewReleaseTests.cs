using System.Globalization;
using System.Text.RegularExpressions;
using Brickyard.Screw;
using static Brickyard.Playtest.ScrewRoutes;

namespace Brickyard.Scenarios;

/// <summary>
/// When a player may let go of a screw, measured on the car's first screw by real holds, and the same figures in the screw
/// puzzle's notes.
/// </summary>
public partial class ScrewReleaseTests
{
    private enum Verdict { TooEarly, Good, HeldTooLong }

    [Fact]
    public void TheNotesGiveTheHoldsThatDriveTheCarsFirstScrewHome() => Scenario.Play(game =>
    {
        game.SaveVeteran(0, bricksLaid: 10, level: 5);
        game.EnterBuilding();
        game.PutDialogsAway();

        // One hold kept on: the frames from the press until the screw sits right, and until holding on fails.
        NingLuoSiContrl puzzle = Start(game);
        game.Press(Finger.X, Finger.Y);
        int frames = 0, sitsRight = 0;
        while (Play.Ended == 0 && frames < 5 * Clock.FrameRate)
        {
            game.Frame();
            frames++;
            if (sitsRight == 0 && Play.SitsRight) sitsRight = frames;
        }

        Assert.Equal(NingLuoSi.EndHeldTooLong, Play.Ended);
        int fails = frames;
        game.Release();
        puzzle.Dispose();

        // Let go as the screw comes to sit right (judged on the depth before that frame's sinking), just after, in the frame in
        // which holding on fails (the hold is over before it is driven) and in the next.
        int first = sitsRight + 1, last = fails;
        Assert.Equal(
            [Verdict.TooEarly, Verdict.Good, Verdict.Good, Verdict.HeldTooLong],
            new[] { first - 1, first, last, last + 1 }.Select(hold => Hold(game, hold)));

        string notes = File.ReadAllText(Path.Combine(ProjectFolder(), "docs", "screw-puzzle.md"));
        Match written = Window().Match(notes);
        Assert.True(written.Success, "docs/screw-puzzle.md no longer gives the release window.");
        string Seconds(int holdFrames) => (holdFrames / (float)Clock.FrameRate).ToString("0.00", CultureInfo.InvariantCulture);
        Assert.Equal((Seconds(first), Seconds(last)), (written.Groups[1].Value, written.Groups[2].Value));
    });

    private static string ProjectFolder()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "Brickyard.slnx"))) return folder.FullName;
        throw new InvalidOperationException($"No folder above {AppContext.BaseDirectory} holds the project.");
    }

    private static NingLuoSiContrl Start(Driver game)
    {
        NingLuoSiContrl puzzle = game.StartModel(ModelType1.Car, _ => { });
        game.AwaitScrew();
        return puzzle;
    }

    /// <summary>Holds the car's first screw from a press to a release this many frames later, and says how it was judged.</summary>
    private static Verdict Hold(Driver game, int frames)
    {
        NingLuoSiContrl puzzle = Start(game);
        game.Press(Finger.X, Finger.Y);
        game.Frame(frames - 1);
        bool failedFirst = Play.Ended == NingLuoSi.EndHeldTooLong;
        game.Release();
        game.Frame();
        Verdict verdict = failedFirst || Play.Ended == NingLuoSi.EndHeldTooLong ? Verdict.HeldTooLong
            : Play.Misses > 0 ? Verdict.TooEarly
            : Play.Index == 1 ? Verdict.Good
            : throw new InvalidOperationException($"The screw was not judged: index {Play.Index}, ended {Play.Ended}.");
        puzzle.Dispose();
        game.Frame();
        return verdict;
    }

    [GeneratedRegex(@"a release is good after ([\d.]+) to ([\d.]+) s of holding")]
    private static partial Regex Window();
}
