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
