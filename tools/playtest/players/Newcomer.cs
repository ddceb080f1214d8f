namespace Brickyard.Playtest;

/// <summary>A player who knows nothing, and does only what the tutorial shows.</summary>
public static class Newcomer
{
    private const string Bubble = "NewHandHelpWindow/Bubble/Message";

    extension(Driver game)
    {
        /// <summary>Runs frames until a step of the main chain is shown.</summary>
        public void AwaitGuide(float seconds = 120) => game.Until(Bubble, seconds);

        /// <summary>Presses under the fingertip of the hand, that of the level-up window first, or in the middle of the screen when there is none.</summary>
        public void PressAtHand()
        {
            SceneObject? hand = game.FindAll("Hand").Where(it => it.HasRect).MaxBy(it => it.Path.Contains(UIConstDefine.UpgradeWindow));
            Vector2 point = hand?.RectNode.LocalToScreen(Vector2.Zero) ?? Screen.Size / 2;
            game.Tap(point.X, point.Y);
        }
    }
}
