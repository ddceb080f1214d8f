using Brickyard.Lorvek;

namespace Brickyard.Scenarios;

/// <summary>The cards of the small games that open by themselves, pressed at in every frame as they come.</summary>
public class UnaskedSmallGameCardTests
{
    public static TheoryData<string> Cards() => ["free head", "head unlock"];

    /// <summary>No video is asked by a press that began before its button stood still.</summary>
    [Theory]
    [MemberData(nameof(Cards))]
    public void ACardThatOpensByItselfTakesNoPressBeforeItsButtonStandsStill(string card) => Scenario.Play(game =>
    {
        ComingCard coming = Reach(game, card);
        game.Ads = AdMode.Close;
        coming.PressAsItComes(game);
    });

    // Plays to where the card opens by itself, puts it away, and says how to open it again as the game does.
    private static ComingCard Reach(Driver game, string card)
    {
        switch (card)
        {
            case "free head":
                game.SaveFoodPlayer(level: 3);
                game.EnterFoodGame();
                game.Until("UIPanelFreeSkin/Card", 5);
                return FoodPanel(game, "UIPanelFreeSkin/Card", Config.UIPanelFreeSkin, panel => ((UIPanelFreeSkin)panel).OnCancle());
            case "head unlock":
                game.SaveFoodPlayer(level: 3, more: ",\"CurLockProgress\":100");
                game.EnterFoodGame();
                game.DeclineFreeHead();
                return FoodPanel(game, "UIPanelHeadUnlock/Card", Config.UIPanelHeadUnlock, panel =>
                {
                    game.Until(() => ((UIPanelHeadUnlock)panel).IsFinish, 5);
                    ((UIPanelHeadUnlock)panel).Close();
                });
            default:
                throw new ArgumentOutOfRangeException(nameof(card));
        }
    }

    private static ComingCard FoodPanel(Driver game, string root, string address, Action<UIBase> close)
    {
        ComingCard coming = new(
            root,
            () => Lorvek.UIManager.instance.ShowUIAsync(address, _ => { }),
            () =>
            {
                if (Lorvek.UIManager.instance.GetUI(address) is { } panel && panel.SceneObject.ActiveSelf) close(panel);
                game.Until(() => !game.Showing(root), 3);
                game.Wait(0.2f);
            });
        // Made once, it opens at the call from then on, as it does in play after the first time.
        if (Lorvek.UIManager.instance.GetUI(address) == null) coming.Open();
        game.Until(root, 5);
        coming.Close();
        return coming;
    }
}
