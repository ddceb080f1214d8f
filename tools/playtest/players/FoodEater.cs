using Brickyard.Lorvek;

namespace Brickyard.Playtest;

/// <summary>
/// A player of the food game who only holds and lets go: the tongue stays out, and comes in for the hot, cold and prickly foods.
/// What it sees it acts on a quarter of a second later, as a person would.
/// </summary>
public sealed class FoodEater(Driver game)
{
    public const float ReactionSeconds = 0.25f;

    /// <summary>Beyond the tongue's move, so that the tongue is clear before the food arrives.</summary>
    private const float SafetySeconds = 0.12f;

    /// <summary>Half the width of the tongue's box, and a little more.</summary>
    private const float TongueHalf = 0.08f;

    private readonly Queue<(float At, bool Hold)> seen = new();
    private bool holding;

    /// <summary>Plays until the run stops, or for so many seconds of running.</summary>
    public GameSate Play(float seconds = 300)
    {
        float until = game.Seconds + seconds;
        while (GameController.instance.GameSate == GameSate.Start && game.Seconds < until) Step();
        if (holding) game.Release();
        holding = false;
        return GameController.instance.GameSate;
    }

    /// <summary>Plays until the endless run's spell begins.</summary>
    public bool PlayToSpell(float seconds = 300)
    {
        float until = game.Seconds + seconds;
        while (GameController.instance.GameSate == GameSate.Start && game.Seconds < until && !CameraController.instance.Unstoppable) Step();
        if (holding) game.Release();
        holding = false;
        return CameraController.instance.Unstoppable;
    }

    private void Step()
    {
        seen.Enqueue((game.Seconds, WantsTongueOut()));
        bool hold = holding;
        while (seen.Count > 0 && seen.Peek().At <= game.Seconds - ReactionSeconds) hold = seen.Dequeue().Hold;
        if (hold == holding) game.Frame();
        else if (hold) game.Press(FoodGameRoutes.TableX, FoodGameRoutes.TableY);
        else game.Release();
        holding = hold;
    }

    /// <summary>Out, unless a bad food is under the tongue or will be before the tongue could be pulled in.</summary>
    private static bool WantsTongueOut()
    {
        CameraController run = CameraController.instance;
        if (run.Unstoppable) return true;
        float tongue = run.tangueBox.Position.X;
        float lead = run.moveSpeed * (ReactionSeconds + run.hideSpeed + SafetySeconds);
        foreach (FoodModel food in BadFoods())
        {
            float half = (food.trigger?.GetBoundWith() ?? 0.2f) + TongueHalf;
            float front = food.Transform.Position.X + half, back = food.Transform.Position.X - half;
            // The tongue travels towards -x: it is over the food between front and back, and near it just before the front.
            if (tongue > back && tongue < front + lead) return false;
        }
        return true;
    }

    private static IEnumerable<FoodModel> BadFoods()
    {
        FoodManager line = FoodManager.instance;
        return line.foods.Concat(line.foods1).Concat(line.foods2).Concat(line.foods3)
            .Where(food => food.IsAlive() && food.data is BadFood && food.SceneObject.ActiveInHierarchy);
    }
}
