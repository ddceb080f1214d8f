namespace Brickyard.Playtest;

/// <summary>Scripted players of the jelly race: one that shapes the jelly for every wall and gap by drags alone, one that never
/// drags.</summary>
public static class JellyPlayer
{
    public const string Hud = "View_JellyBattle/Content/";
    public const string StartButton = Hud + "InfoNode/BtnStart";
    public const string NextButton = "View_JellyFinish/Content/Btns/Layout/Step4/BtnNext";

    /// <summary>Where the finger drags: the middle of the screen, over nothing of the HUD.</summary>
    private static readonly Vector2 DragFrom = new(540, 900);

    /// <summary>A wall is shaped for from this far ahead of it, and a gap from this far.</summary>
    private const float WallLook = 8;

    private const float GapLook = 4.5f;

    /// <summary>Pixels of drag for each share of the way to the shape's extreme, as the default sensitivity gives.</summary>
    private const float PixelsPerShare = 200;

    /// <summary>What is left of a hole's width or height on either side of the jelly.</summary>
    private const float Spare = 0.1f;

    private const float RailsShape = 1.5f;

    extension(Driver game)
    {
        /// <summary>From the start of a run or the hub, into the first level of the jelly race, ready to start.</summary>
        public void EnterJelly()
        {
            game.OpenGame(EMode.Jelly);
            game.Until(StartButton);
        }

        /// <summary>Starts the level and plays it to its end, the finish or the water.</summary>
        /// <param name="drags">False for a player who never touches the screen once the race runs.</param>
        /// <param name="until">Stops the play early when it holds.</param>
        /// <returns>How often the jelly struck a wall.</returns>
        public int PlayLevel(bool drags = true, float seconds = 120, Func<bool>? until = null)
        {
            int crashesBefore = game.Events.Count(name => name.EndsWith("_crash", StringComparison.Ordinal));
            game.Until(StartButton);
            game.Wait(0.6f);
            game.Tap(StartButton);
            float start = game.Seconds;
            while (!JellySectionLogic.Instance.IsSettle && game.Seconds - start < seconds)
            {
                if (until?.Invoke() == true) break;
                if (drags && ShapeNeeded() is { } shape) game.DragToShape(shape);
                else game.Frame(3);
            }

            if (!JellySectionLogic.Instance.IsSettle && until?.Invoke() != true) throw new PlaytestException(
                $"The level did not end within {seconds} s.");
            return game.Events.Count(name => name.EndsWith("_crash", StringComparison.Ordinal)) - crashesBefore;
        }

        /// <summary>One quick drag that takes the jelly's width to the wanted one.</summary>
        public void DragToShape(float width)
        {
            foreach (Action<Driver> step in DragSteps(width)) step(game);
        }
    }

    /// <summary>The press, the move and the release of a drag to the wanted width, one frame each; none without a jelly.</summary>
    public static IReadOnlyList<Action<Driver>> DragSteps(float width)
    {
        if (JellyRoleManager.Instance.mRole is not { } role) return [];
        float now = role.Shape.X;
        float share = width > now ? (width - now) / (role.MinScale.X - now) : (now - width) / (now - role.MaxScale.X);
        float pixels = Math.Max(12, share * PixelsPerShare);
        return
        [
            game => game.Press(DragFrom.X, DragFrom.Y),
            game => game.Move(DragFrom.X, DragFrom.Y + (width > now ? -pixels : pixels)),
            game => game.Release(),
        ];
    }

    /// <summary>The jelly's width that the nearest wall or gap ahead calls for, or null while its shape already does.</summary>
    public static float? ShapeNeeded()
    {
        if (JellyRoleManager.Instance.mRole is not { IsMoving: true } role) return null;
        Vector3 at = role.Transform.Position, ahead = role.Transform.Forward;
        (float Distance, float Low, float High)? need = null;

        foreach (JellyObstacle wall in JellySectionLogic.Instance.ListObstacle)
        {
            float distance = Vector3.Dot(wall.Transform.Position - at, ahead);
            if (wall.IsExplosion || distance < -0.2f || distance > WallLook || Lateral(wall.Transform.Position - at, ahead) > 1) continue;
            Vector3 hole = wall.Child("ObstacleCommon/FinishBox").Require<BoxCollider>().Size + new Vector3(0.08f);
            var range = (distance, 2 - hole.Y + Spare, hole.X - Spare);
            if (need == null || distance < need.Value.Distance) need = range;
        }

        foreach (Transform piece in JellySectionLogic.Instance.mTransNode?.Find("Track")?.Children ?? [])
        {
            if (!piece.SceneObject.Name.StartsWith("Rails", StringComparison.Ordinal)) continue;
            float length = piece.Child("Left").Require<BoxCollider>().Size.Z;
            float from = Vector3.Dot(piece.Position - at, ahead), to = from + length;
            if (to < -0.5f || from > GapLook || Lateral(piece.Position - at, ahead) > 1) continue;
            var range = (Math.Max(0, from), RailsShape - 0.03f, RailsShape + 0.08f);
            if (need == null || range.Item1 < need.Value.Distance) need = range;
        }

        if (need is not { } wanted) return null;
        float width = role.Shape.X;
        return width >= wanted.Low && width <= wanted.High ? null : (wanted.Low + wanted.High) / 2;
    }

    private static float Lateral(Vector3 offset, Vector3 ahead) => Vector3.Cross(offset.WithY(0), ahead.WithY(0)).Length();
}
