/*
 * Checks how the food game hands out heads: by progress over won levels, by video and by purchase
 * in the shop. Each test saves a player with the level, coins or progress it needs before
 * entering, then works the cards and the shop by tapping. Results are read from the live
 * PlayerData, the head models and the count of videos asked for. The first test also turns the
 * preview by hand to check that a new head starts from rest.
 */
namespace Brickyard.Scenarios;

using Brickyard.Lorvek;

public class FoodHeadsTests
{
    [Fact]
    public void TheFifthWonLevelOffersTheHeadForAVideoAndDrawsTheNext() => Scenario.Play(game =>
    {
        // The extra text is added to the saved record as JSON, so it begins with a comma. Head 2
        // stands at 80, and a win adds 20, which fills it to 100.
        game.SaveFoodPlayer(level: 5, more: ""","CurLockHeadId":2,"CurLockProgress":80""");
        game.EnterFoodGame();
        game.DeclineFreeHead();
        game.StartRun();
        Assert.Equal(GameSate.End, new FoodEater(game).Play());
        game.TapWhenReady("panelWin/BtnNext");
        game.Until("UIPanelHeadUnlock/Card/btnAD", 10);
        game.Wait(0.8f);
        Assert.Equal("100%", game.Text("UIPanelHeadUnlock/Card/text_progress"));
        Assert.True(game.Showing("UIPanelHeadUnlock/Card/btnCancle"));

        game.Tap("UIPanelHeadUnlock/Card/btnAD");
        game.Until("UIPanelHeadUnlock/Card/btnContinue", 5);
        PlayerData record = GameController.instance.PlayerData;
        Assert.Equal(HeadState.Owned, record.HeadDatas.Single(head => head.Id == 2).State);
        // Owning the head starts the progress again from 0 and picks another head to work towards.
        Assert.Equal(0, record.CurLockProgress);
        Assert.NotEqual(2, record.CurLockHeadId);
        Assert.Contains("AD_LK_Skin_2", game.Events);

        // A turn cut short by the next head must not leave that head at a slant, or showing the back of it.
        HeadUICamera preview = HeadUICamera.instance!;
        string head = GameController.instance.HeadConfigs[0].Path3D;
        preview.InsHead(head);
        // The resting pose is read before the turn begins. After 0.9 seconds the turn must be more
        // than 30 degrees away from it, or the check that InsHead brings it back would pass
        // without testing anything.
        Quaternion rest = preview.root.LocalRotation;
        preview.Roate();
        game.Wait(0.9f);
        Assert.True(Quaternion.Angle(preview.root.LocalRotation, rest) > 30);
        preview.InsHead(head);
        Assert.True(Quaternion.Angle(preview.root.LocalRotation, rest) < 0.1f);
    });

    /// <summary>A head's video button grows back for a moment before it asks; a second tap meanwhile asks no second video.</summary>
    [Theory]
    [InlineData("UIPanelFreeSkin/Card/btnAD", "")]
    [InlineData("UIPanelHeadUnlock/Card/btnAD", ""","CurLockProgress":100""")]
    public void TwoQuickTapsOnAHeadsVideoButtonAskOneVideo(string button, string more) => Scenario.Play(game =>
    {
        game.SaveFoodPlayer(level: 3, more: more);
        game.EnterFoodGame();
        if (!button.StartsWith("UIPanelFreeSkin", StringComparison.Ordinal))
        {
            // Between two levels, as the game opens it after a win.
            game.DeclineFreeHead();
            // The free head card comes up by itself on entering, but this one has to be opened.
            // The second case saves a progress of 100 so that the card offers its video.
            Lorvek.UIManager.instance.ShowUIAsync(Config.UIPanelHeadUnlock, _ => { });
        }

        game.Until(button, 10);
        game.Wait(0.8f);
        int videos = game.CountOf("showRewardVideo");
        game.Tap(button);
        // Short enough for the second tap to fall before the first one has asked for its video.
        game.Wait(0.1f);
        game.Tap(button);
        // Leaves time for a second video to be asked for, so that the count would show it.
        game.Wait(5);
        Assert.Equal(videos + 1, game.CountOf("showRewardVideo"));
    });

    [Fact]
    public void TheShopRefusesWhatTheWalletCannotPayAndSwapsTheHeadAtOnce() => Scenario.Play(game =>
    {
        game.SaveFoodPlayer(level: 3, coins: 1300);
        game.EnterFoodGame();
        game.DeclineFreeHead();
        game.Tap("MenuButtons/btnShop");
        game.Wait(1);
        game.Tap("panelShop/TabHead");
        game.Tap("headScroll/Viewport/Content/ShopItem2");
        game.Tap("panelShop/btnBuy");
        // Item 2 costs more than the 1300 at hand: the purchase is refused with a notice and takes
        // nothing.
        Assert.Equal(1300, GameController.instance.PlayerData.Gold);
        Assert.True(game.Showing("UINotify2"));

        game.Tap("headScroll/Viewport/Content/ShopItem1");
        game.Tap("panelShop/btnBuy");
        // The first tap pays 1200 of the 1300 and leaves 100; the second puts the head in use.
        game.Tap("panelShop/btnBuy");
        Assert.Contains("1|100", Store.GetText("JellyPrefsData"));
        Assert.Equal(1, GameController.instance.PlayerData.HeadIndex);
        // The change shows without a new run: the camera's head is the bought model, and the old
        // model is switched off.
        Assert.Same(CameraController.instance.headModels[1], CameraController.instance.head);
        Assert.True(CameraController.instance.headModels[1].SceneObject.ActiveSelf && !CameraController.instance.headModels[0]
            .SceneObject.ActiveSelf);
    });
}
