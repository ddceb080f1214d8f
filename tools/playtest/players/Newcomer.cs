namespace Brickyard.Playtest;

/// <summary>A player who knows nothing, and does only what the tutorial shows.</summary>
public static class Newcomer
{
    private const string Bubble = "NewHandHelpWindow/Bubble/Message";
    private const string LevelUp = UIConstDefine.UpgradeWindow + "/Card";
    private const float SettleSeconds = 0.5f;
    private const string ReviewHint = "Popup/BtnReview";

    /// <summary>The buttons that close what opens by itself.</summary>
    private static readonly string[] WaysOut = ["SignInWindow/Card/Close", "TaskPopupWidget/Card/Close", "OrnamentPopupWidget/Card/Close",
        "TemOfflineWidget/Card/Normal", ReviewHint];

    extension(Driver game)
    {
        /// <summary>Runs frames until a step of the main chain is shown.</summary>
        public void AwaitGuide(float seconds = 120) => game.Until(Bubble, seconds);

        /// <summary>Presses under the fingertip of the hand, or in the middle of the screen when there is none.</summary>
        /// <remarks>The finger waits, a second at most, for what the hand points at to come to rest: it takes no press before.</remarks>
        public void PressAtHand()
        {
            Vector2 point = game.AtHand();
            for (int frame = 0; frame < Clock.FrameRate && !UiEvents.WouldTakeAt(point); frame++, point = game.AtHand()) game.Frame();
            game.Tap(point.X, point.Y);
        }

        private Vector2 AtHand()
        {
            string owner = game.Showing(LevelUp) ? $"{LevelUp}/Video/Free" : "NewHandHelpWindow";
            return game.FindAll($"{owner}/Hand") is [var hand] ? hand.RectNode.LocalToScreen(Vector2.Zero) : Screen.Size / 2;
        }

        /// <summary>Does what the step that is shown asks for.</summary>
        public void FollowGuide()
        {
            game.PutDialogsAway();
            game.PressAtHand();
            if (game.FindAll(LevelUp) is []) return;
            game.Wait(SettleSeconds);
            game.PressAtHand();
        }

        /// <summary>Closes the dialogs that have opened unasked.</summary>
        public void PutDialogsAway()
        {
            game.Wait(SettleSeconds);
            while (WaysOut.FirstOrDefault(game.CanTap) is { } button)
            {
                game.Tap(button);
                game.Wait(SettleSeconds);

                // The cards that came due under a landmark's picture open in turn once it has flown away.
                if (button == ReviewHint && game.Until(() => !game.Showing(ReviewHint), 2) >= 0) game.Wait(SettleSeconds);
            }
        }
    }
}
