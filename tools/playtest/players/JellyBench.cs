namespace Brickyard.Playtest;

/// <summary>The jelly race's heaviest moment and its round trip, for the bench.</summary>
public static class JellyBench
{
    /// <summary>The last level.</summary>
    private const int LastLevel = 13;

    extension(Driver game)
    {
        /// <summary>The longest course, run by drags until the walls blow apart at high speed.</summary>
        public void RaceAtHighSpeed()
        {
            Store.SetText("JellyPrefsData", $$"""{"pSectionId":{{LastLevel}}}""");
            game.EnterJelly();
            game.PlayLevel(until: () => JellyRoleManager.Instance.mRole is { mIsHighSpeed: true });
        }

        /// <summary>One frame of the race as the dragging player plays it, so that the measured frames stay in the race.</summary>
        public Action Steering()
        {
            var pending = new Queue<Action<Driver>>();
            return () =>
            {
                if (pending.Count == 0 && !JellySectionLogic.Instance.IsSettle && JellyPlayer.ShapeNeeded() is { } shape)
                    foreach (Action<Driver> step in JellyPlayer.DragSteps(shape)) pending.Enqueue(step);
                if (pending.TryDequeue(out Action<Driver>? next)) next(game);
                else game.Frame();
            };
        }

        /// <summary>From the hub into the race's start screen, and back.</summary>
        public void JellyRoundTrip()
        {
            game.EnterJelly();
            game.Wait(0.6f);
            game.Tap(JellyPlayer.Hud + "InfoNode/BtnBuild");
            game.Until("View_Host/InfoNode");
        }
    }
}
