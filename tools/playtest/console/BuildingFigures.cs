/*
 * Looks up one building by its id and prints a report on its design to standard output. Run checks
 * the id, opens the content and starts a world, then reads the building table and sets the
 * building's row beside the previous one. The size, site and view figures come from the plan and
 * from ScreenShare, and JudgedViews adds how large the finished building appears against the share
 * set for it. A table of the brick groups, stage by stage, ends the report.
 */
using System.Text.Json.Nodes;
using Brickyard.Content;
using Brickyard.Content.Buildings;
using Brickyard.Desktop;

namespace Brickyard.Playtest;

/// <summary>Prints what a building's design comes to: its bricks and groups, its pace against the one before, its site and views.</summary>
public static class BuildingFigures
{
    public const string Option = "--building";

    private const string Usage = "--building ID";

    /// <returns>The exit code.</returns>
    public static int Run(string[] args)
    {
        // A missing or non-numeric value fails TryParse, and the range test keeps the id a valid
        // index into BuildingDesign.All: with 20 designs, 0 to 19 pass.
        if (!int.TryParse(CommandLine.ValueOf(args, Option), out int id) || id < 0 || id >= BuildingDesign.All.Count)
        {
            Console.Error.WriteLine($"Usage: {Usage}, with an id from 0 to {BuildingDesign.All.Count - 1}.");
            return 2;
        }

        // A wrong id has returned by now, so content is opened and a world started only for a
        // report that will be printed.
        GameHost.OpenContent();
        World.Start(new WorldOptions { Settings = GameHost.ReadSettings() });
        JsonArray rows = Utils.ReadJsonData("ConfigFile/GameConfig/BuildingConfig").AsArray();
        // Null unless both the table and the list of designs reach this index. With 3 rows and 5
        // designs, building 3 gets null; so does index -1, which is how building 0 comes to have
        // no predecessor.
        BuildingPace? Pace(int at) => at >= 0 && at < rows.Count && at < BuildingDesign.All.Count
            ? new(BuildingPlan.Of(at).BrickCount, (int)rows[at]!["MaxWorkers"]!, (double)rows[at]!["GoldRewardFloat"]!)
            : null;

        BuildingDesign design = BuildingDesign.All[id];
        BuildingPlan plan = design.Plan;
        Console.WriteLine(
            $"{id} {design.GetType().Name} ({design.Name}, {design.ChineseName}), {design.Region}, brick length {design.BrickLength}");
        Console.WriteLine($"bricks    {plan.BrickCount:N0} in {plan.Groups.Count()} groups and {plan.Stages.Count} stages");
        // A building without a row is reported, not treated as a failure: the rest still prints
        // and the exit code stays 0.
        if (Pace(id) is not { } pace) Console.WriteLine($"pace      no row {id} in the building table");
        else
        {
            Console.WriteLine($"pay       {pace.MaxWorkers} workers at most, gold factor {pace.GoldRewardFloat}");
            if (Pace(id - 1) is { } before)
            {
                string[] outOfStep = [.. pace.AfterThe(before, id)];
                // The cast keeps the fraction, so 150 bricks after 100 print as 1.50. The two-part
                // formats show the sign of a rise as well: 12 workers after 10 print as +2, and no
                // change as +0.
                Console.WriteLine($"pace      {(double)pace.Bricks / before.Bricks:F2} times the bricks of building {id - 1}, " +
                    $"{pace.MaxWorkers - before.MaxWorkers:+0;-0} workers, " +
                    $"gold {pace.GoldRewardFloat - before.GoldRewardFloat:+0.0##;-0.0##}: " +
                    (outOfStep.Length == 0 ? "in step" : string.Join("; ", outOfStep)));
            }
        }

        Vector3 size = plan.Bounds.Size;
        Console.WriteLine($"size      {size.X:F1} wide, {size.Z:F1} deep, {size.Y:F1} high");
        SiteLayout site = plan.Site;
        Console.WriteLine($"site      {site.Sources.Count} sources, yard {site.Yard.Width:F1} by {site.Yard.Height:F1}, " +
            $"works {site.Works.Width:F1} by {site.Works.Height:F1}, {site.OrnamentSpots.Count} ornament spots");
        (float early, _) = ScreenShare.WhileBuilding(plan, plan.BrickCount / 6);
        (float half, Rect span) = ScreenShare.WhileBuilding(plan, (plan.BrickCount + 1) / 2);
        // The brick counts behind these shares are whole numbers, the sixth rounded down and the
        // half rounded up: of 101 bricks, 16 and 51 are laid.
        Console.WriteLine($"view      pitch {plan.View.Pitch}; of the screen's height a sixth laid takes {early:P0}, half laid {half:P0} " +
            $"(y {span.Min.Y:F0} to {span.Max.Y:F0}), finished in review {ScreenShare.Finished(plan):P0}");
        JudgedViews(plan, isLast: id == BuildingDesign.All[^1].Id);

        Console.WriteLine();
        Console.WriteLine("stage                group                            stuff        form      bricks");
        foreach (Stage stage in plan.Stages)
        {
            foreach (BrickGroup group in stage.Groups)
                Console.WriteLine($"{stage.Name,-20} {group.Name,-32} {group.Stuff.Name,-12} {group.Form,-9} {group.Bricks.Count,6}");
        }

        return 0;
    }

    // The two views of the finished building, measured as the layout check measures its shots, by the corners of the bricks as
    // drawn: a building at work is not judged. Every building but the city's last is shot finished in review; the last never opens
    // in review, so its finished shot is the finish celebration on the home screen, where it circles.
    private static void JudgedViews(BuildingPlan plan, bool isLast)
    {
        // Single throws unless exactly one subject is listed for this game, so a second entry
        // under the same name would stop the report here.
        SubjectShare share = Subjects.Shares.Single(subject => subject.Game == "building");
        (float tall, float wide) = (share.Height * Screen.Height, share.Width * Screen.Width);
        // The larger of the two ratios counts, so reaching either the height or the width is
        // enough. Against 400 px of height or 300 of width, a box 330 wide and 200 high gives
        // max(0.5, 1.1) = 1.1 and fills it.
        float Fill(Rect box) => MathF.Max(box.Height / tall, box.Width / wide);
        string Size(Rect box) => $"{box.Width:F0} x {box.Height:F0} px, {(Fill(box) >= 1 ? "fills it" : "short of it")}";
        Rect review = ScreenShare.InReview(plan);
        // Kept as an array because it is searched twice, for the box that fills its share least
        // and for the one that fills it most.
        Rect[] circling = [.. ScreenShare.Circling(plan)];
        (Rect least, Rect most) = (circling.MinBy(Fill), circling.MaxBy(Fill));

        Console.WriteLine($"finished  as the layout check measures it, against its share of {tall:F0} px of height or {wide:F0} of width:");
        (string reviewed, string celebrated) = isLast
            ? ("never shown for the city's last", "the Buildings tour's finished shot")
            : ("the Buildings tour's finished shot", "when a tour finishes it");
        Console.WriteLine($"          in review ({reviewed}): {Size(review)}");
        Console.WriteLine($"          circling in the finish celebration ({celebrated}): " +
            $"at its least {Size(least)}; at its most {Size(most)}");
    }
}
