namespace Brickyard.Playtest;

/// <summary>A player without a plan: presses whatever can be reached, and taps, holds and drags anywhere.</summary>
public sealed class Monkey(Driver game)
{
    private const float PatienceSeconds = 60;
    private const double ButtonShare = 0.6;

    private readonly Random chance = new(game.Seed + game.Frames);
    private readonly Dictionary<string, int> timesPressed = [];

    /// <summary>Fails at a dead end: a minute in which no button can be reached, and no play brings one back.</summary>
    /// <param name="check">Runs after every move.</param>
    /// <returns>The paths of the buttons pressed, in order.</returns>
    public List<string> Play(float seconds, Action? check = null)
    {
        List<string> pressed = [];
        float end = game.Seconds + seconds, lastButtonSeen = game.Seconds;
        while (game.Seconds < end)
        {
            var buttons = game.ReachableButtons();
            if (buttons.Count > 0) lastButtonSeen = game.Seconds;
            if (game.Seconds - lastButtonSeen > PatienceSeconds)
                throw new PlaytestException(
                    $"No button could be reached for a minute. The last presses: {string.Join(", ", pressed.TakeLast(8))}");

            // A jump-ball run shows no button after a revive; random drags could keep it going for minutes, so it is played out.
            if (buttons.Count == 0 && JumpBallPlayer.IsInPlay)
            {
                game.PlayOut();
                check?.Invoke();
                continue;
            }

            if (buttons.Count > 0 && chance.NextDouble() < ButtonShare) pressed.Add(PressOneOf(buttons));
            else Fidget();

            // Often quickly, for presses that land in the middle of an animation; now and then slowly, to let a game run.
            game.Wait(MathF.Pow(chance.NextSingle(), 3) * 3);
            check?.Invoke();
        }

        return pressed;
    }

    // The less worn of two, so that it gets further than the first screen's back button.
    private string PressOneOf(List<(SceneObject Node, Vector2 Point)> buttons)
    {
        var (node, point) = new[] { buttons[chance.Next(buttons.Count)], buttons[chance.Next(buttons.Count)] }
            .MinBy(button => timesPressed.GetValueOrDefault(button.Node.Path));
        string path = node.Path;
        timesPressed[path] = timesPressed.GetValueOrDefault(path) + 1;
        game.Tap(point.X, point.Y);
        return path;
    }

    private void Fidget()
    {
        Vector2 from = Anywhere();
        switch (chance.Next(3))
        {
            case 0: game.Tap(from.X, from.Y); break;
            case 1: game.Hold(from.X, from.Y, chance.NextSingle() * 2.5f); break;
            default: game.Drag(from, Anywhere(), chance.NextSingle()); break;
        }
    }

    private Vector2 Anywhere() => Screen.Size * new Vector2(chance.NextSingle(), chance.NextSingle());
}
