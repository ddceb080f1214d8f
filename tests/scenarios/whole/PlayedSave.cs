namespace Brickyard.Scenarios;

/// <summary>The saves of a player who has played a little of every game, made once and copied for each test that spoils them.</summary>
internal static class PlayedSave
{
    private static readonly Lazy<(string Folder, DateTime EndedAt)> Made = new(Make);

    /// <summary>A new scenario that starts from a copy of those saves, at the time the player left.</summary>
    public static Scenario Copy()
    {
        var (folder, endedAt) = Made.Value;
        var scenario = new Scenario();
        foreach (string file in Directory.GetFiles(folder, "saves.db*")) File.Copy(
            file, Path.Combine(scenario.Folder, Path.GetFileName(file)));
        scenario.Options = scenario.Options with { Now = endedAt };
        return scenario;
    }

    private static (string, DateTime) Make()
    {
        var scenario = new Scenario();
        AppDomain.CurrentDomain.ProcessExit += (_, _) => scenario.Dispose();
        scenario.Run(game =>
        {
            game.SaveRepairDue();
            game.EnterBuilding();
            game.PutDialogsAway();
            game.OpenPuzzle();
            game.Assemble();
            game.Wait(5);
        });
        scenario.Run(game =>
        {
            game.EnterJelly();
            game.PlayLevel();
        });
        scenario.Run(game =>
        {
            game.OpenFit();
            game.PlayFitLevel();
        });
        scenario.Run(game => game.RoundTrip());
        scenario.Run(game =>
        {
            game.EnterFoodGame();
            game.StartRun();
            game.HoldToTheEnd();
        });
        scenario.Run(game =>
        {
            game.EnterBuilding();
            game.Wait(20);
        });
        return (scenario.Folder, scenario.Options.Now);
    }
}
