/*
 * Plays forty presses of the Monkey on a new save for each run, and joins the presses, gold,
 * bricks, events and frame count into one text. Equal seeds must give equal texts, and another
 * seed a different one, or the comparison would prove nothing.
 */
namespace Brickyard.Scenarios;

public class RepeatTests
{
    [Fact]
    public void TheSameSeedAndTheSamePressesGiveTheSameRun()
    {
        static string Play(int seed)
        {
            using var scenario = new Scenario(new DriverOptions { Seed = seed });
            return scenario.Run(game =>
            {
                game.EnterBuilding();
                List<string> pressed = new Monkey(game).Play(40);
                UserData user = GameData.Instance.MainUserData;
                return string.Join("|", [.. pressed, user.Gold, $"{HomeController.Instance.MainBuildGame.Building.FinishBrickCount}",
                    string.Join(",", game.Events), $"{Clock.FrameCount}"]);
            });
        }

        string first = Play(seed: 7);
        Assert.Equal(first, Play(seed: 7));
        Assert.NotEqual(first, Play(seed: 8));
    }
}
