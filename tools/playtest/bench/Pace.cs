using Brickyard.Content.Buildings;

namespace Brickyard.Playtest;

/// <summary>How long the city takes a player who buys the cheapest upgrade at once, played headless on the game's own clock.</summary>
internal static class Pace
{
    /// <summary>Far beyond any building's pace: a stranded building fails the measurement rather than hanging it.</summary>
    private const float MostSecondsPerBuilding = 3600;

    public static void Measure(Pacer.Style style)
    {
        DirectoryInfo saves = Directory.CreateTempSubdirectory("brickyard-");
        try
        {
            using var game = new Driver(new DriverOptions { DataFolder = saves.FullName });
            Pacer.SaveNewPlayer(game);
            game.EnterBuilding();
            var player = new Pacer(game, style);
            float total = 0;
            for (int id = 0; id < BuildingDesign.All.Count; id++)
            {
                if (id > 0) player.GoOn();
                float seconds = player.FinishBuilding(MostSecondsPerBuilding);
                total += seconds;
                Budgets.Row($"pace, {style.Name}", $"building {id}", seconds / 60, "min");
            }

            Budgets.Row($"pace, {style.Name}", "the whole city", total / 60, "min", budget: 120);
            if (game.Problems.Count > 0) throw new PlaytestException(game.Problems[0].ToString());
        }
        finally
        {
            saves.Delete(recursive: true);
        }
    }
}
