namespace Brickyard;

/// <summary>
/// The turns of the cards that open by themselves (a gift, the helpers, the daily bonus, a level-up, a rating): one opens only on
/// the building's own screen with nothing else in front, no other card and no settings panel. One that comes out of turn waits, in
/// the order of coming, and no card is ever changed under the player. Like every button, its buttons take no press until they stand
/// still (<see cref="UiEvents.IsSettled"/>).
/// </summary>
public static class UnaskedCards
{
    // Of the run, not of the home screen, which is built afresh at every entry: a gift that waited is offered at the next.
    private static readonly List<Turn> waiting = [];
    private static bool isTurnGiven;

    /// <summary>In a card's opener, before it shows.</summary>
    /// <param name="card">The card.</param>
    /// <param name="reopen">Raises the opener again when the card's turn comes; it must hold no widget, which may be gone by then.</param>
    /// <returns>Whether the card may open now. If not, it waits.</returns>
    public static bool TakeTurn(Component card, Action reopen)
    {
        bool isFirst = isTurnGiven || waiting.Count == 0;
        if (!isFirst || !IsClearFor(card.SceneObject))
        {
            Turn turn = new(GameData.Instance.MainUserData.AtBuilding, reopen);
            if (isTurnGiven) waiting.Insert(0, turn);
            else waiting.Add(turn);
            return false;
        }

        return true;
    }

    /// <summary>For a card that is due by a timer, and so asks again on its own: whether it may open now.</summary>
    /// <param name="replacing">A window that the card closes and takes the place of, as the daily bonus does the map's.</param>
    public static bool MayOpen(string? replacing = null) => waiting.Count == 0 && IsClearFor(null, replacing);

    /// <summary>Every frame of the home screen: the first card that waits opens when nothing stands in its way.</summary>
    public static void GiveTurns()
    {
        if (waiting.Count == 0 || !IsClearFor(null)) return;
        Turn next = waiting[0];
        waiting.RemoveAt(0);

        // A gift of a building that is no longer the one at work is not its to give.
        if (next.Building != GameData.Instance.MainUserData.AtBuilding) return;
        isTurnGiven = true;
        try
        {
            next.Reopen();
        }
        finally
        {
            isTurnGiven = false;
        }
    }

    /// <summary>Whether a card is open or the settings panel, in the building game's UI. A landmark's picture counts as a card.
    /// </summary>
    public static bool IsAnyOpen(string? except = null)
    {
        if (UIRoot.FindUIRoot() is not { } root) return false;
        return root.GetAllInChildren<PopupWidget>().Exists(popup => popup.showing)
            || root.Transform.Find(HomeWindow.ReviewHintPath) is { SceneObject.ActiveInHierarchy: true }
            || root.GetAllInChildren<UIWindow>().Exists(window => window is not GMSwitch && window.SceneObject.Name != except)
            || root.GetAllInChildren<SettingFadeInWindow>().Count > 0;
    }

    // The hub in front, or the card's own screen hidden (the canteen or the screw puzzle in its place), is no turn either.
    private static bool IsClearFor(SceneObject? card, string? replacing = null) =>
        !HomeController.Instance.PauseBuilding && UIRoot.IsEnable
        && (card?.Transform.Parent is not { } parent || parent.SceneObject.ActiveInHierarchy) && !IsAnyOpen(replacing);

    private sealed record Turn(int Building, Action Reopen);
}
