/*
 * Checks what the jelly race keeps and shows of a player's progress: coins, level, skins, videos
 * watched and lottery tickets. Tests either earn the progress by playing and tapping, or write a
 * JellyPrefsData save before EnterJelly so that the game starts from it. Results are read from the
 * game's logic objects, from the saved text and from the labels on screen. OpenShop is the shared
 * way into the skin shop, before the race has started.
 */
namespace Brickyard.Scenarios;

public class JellyProgressTests
{
    private const string Shop = "View_JellySkin/Content/ImgBg/";
    private const string Roll = "View_JellyRoll/Content/";

    [Fact]
    public void CoinsLevelsAndSkinsSurviveTheBuildingGameAndARestart()
    {
        // The second Run on the same scenario is the restart: it starts the game anew over the
        // store the first one left.
        using var scenario = new Scenario();
        (string Coins, int Skin) left = scenario.Run(game =>
        {
            game.EnterJelly();
            game.PlayLevel();
            game.TapWhenReady(JellyPlayer.NextButton);
            game.Until(JellyPlayer.StartButton);
            game.Wait(0.6f);

            game.Tap(JellyPlayer.Hud + "InfoNode/BtnSkin");
            game.TapWhenReady(Shop + "BtnAd");
            // Skin 1 is worn from the start, so a higher id means the video's skin has been
            // granted and put on.
            game.Until(() => JellyGamePrefs.Instance.data.pRoleId > 1);
            int bought = JellyGamePrefs.Instance.data.pRoleId;

            // A plain choice of the first sushi again must also outlast the run.
            game.Tap("View_JellySkin/Content/ImgBg/Scroll View/Viewport/Content/Item0/BtnSelect");
            game.Tap(Shop + "BtnClose");
            // The old role is replaced after the shop closes, so this waits for a role to exist
            // and the switch to be over.
            game.Until(() => JellyRoleManager.Instance.mRole is { } role && !JellyRoleManager.Instance.IsSwitch);
            Assert.Equal(1, JellyGameInfoLogic.Instance.RoleId);

            game.TapWhenReady(JellyPlayer.Hud + "InfoNode/BtnBuild");
            game.Until(Routes.HubCard(EMode.Building));
            game.EnterBuilding();
            game.Wait(2);
            // Cuts the coin amount out of the saved text: an entry "1|250" gives 250. It is
            // compared as text with the label after the restart.
            return (Store.GetText("JellyPrefsData")!.Split("\"1|")[1].Split('"')[0], bought);
        });

        scenario.Run(game =>
        {
            game.ReachHub();
            Assert.False(game.Showing(Routes.HubCard(EMode.Jelly) + "/Mask"));
            game.Tap(Routes.HubCard(EMode.Jelly));
            game.Until(JellyPlayer.StartButton);
            // The first run won level 1, so the race must resume at level 2.
            Assert.Equal(2, JellyGameInfoLogic.Instance.SectionId);
            Assert.Equal(1, JellyGameInfoLogic.Instance.RoleId);
            Assert.True(JellyGameInfoLogic.Instance.GetRoleData(left.Skin).UnLock);
            Assert.Equal(left.Coins, game.Text("View_JellyBattle/UIJellySource/Item/Text"));
        });
    }

    /// <summary>A skin paid for in videos stays locked until its last video, and opens on that one.</summary>
    [Fact]
    public void AVideoSkinOpensOnItsLastVideoAndNotBefore() => Scenario.Play(game =>
    {
        OpenShop(game);
        game.Until(Shop + "BtnBuy");
        Jelly_RoleCfg[] rows = ConfigData.jelly_role.jelly_role;
        // Takes the first skin paid for in more than one video, as a single video would leave no
        // locked step to check. The row's index also serves as the item's number in the shop list.
        int index = Array.FindIndex(rows, row => row.RoleType == -1 && row.CostNum > 1);
        Jelly_RoleCfg skin = rows[index];
        for (int watched = 1; watched <= skin.CostNum; watched++)
        {
            game.TapWhenReady($"{Shop}Scroll View/Viewport/Content/Item{index}/BtnAd");
            game.Until(() => JellyGameInfoLogic.Instance.GetRoleData(skin.id).AdNum == watched, 10);
            game.Wait(0.2f);
            // With a cost of 3 this expects locked, locked, unlocked.
            Assert.Equal(watched == skin.CostNum, JellyGameInfoLogic.Instance.GetRoleData(skin.id).UnLock);
        }
    });

    [Fact]
    public void TheRaceBarShowsTheSkinChosenBeforeTheStart() => Scenario.Play(game =>
    {
        OpenShop(game);
        game.TapWhenReady(Shop + "BtnAd");
        game.Until(() => JellyGamePrefs.Instance.data.pRoleId > 1);
        game.Tap(Shop + "BtnClose");
        game.Until(() => JellyRoleManager.Instance.mRole is not null && !JellyRoleManager.Instance.IsSwitch);

        game.TapWhenReady(JellyPlayer.StartButton);
        string icon = ConfigData.jelly_role.GetById(JellyGameInfoLogic.Instance.RoleId)!.Icon;
        // If both skins shared an icon, the check of the race bar could not tell the chosen skin
        // from the first one.
        Assert.NotEqual(ConfigData.jelly_role.GetById(1)!.Icon, icon);
        game.Until(JellyPlayer.Hud + "GameNode/Race/Node/Role");
        Assert.Equal(icon, game.Find(JellyPlayer.Hud + "GameNode/Race/Node/Role").Require<Image>().Sprite?.Name);
    });

    [Fact]
    public void ADamagedSaveStillOpensTheRaceWithWhatCanBeRead() => Scenario.Play(game =>
    {
        // Each field is damaged in its own way: a coin amount that is no number, a broken and a
        // null role record beside a good one, a null list, and a level beyond the table.
        Store.SetText("JellyPrefsData", """
            {"pListItem":["1|abc"],"pListRole":["{broken",null,"{\"Id\":3,\"UnLock\":true}"],"pListPassSetion":null,"pSectionId":99}
            """);
        game.EnterJelly();
        // Level 99 falls back to the last level of the table.
        Assert.Equal(ConfigData.jelly_section.jelly_section[^1].id, JellyGameInfoLogic.Instance.SectionId);
        Assert.True(JellyGameInfoLogic.Instance.GetRoleData(3).UnLock);
        // The unreadable record is not lost: its text is kept under a spare key.
        Assert.Equal("{broken", Store.GetText("JellyPrefsData" + Store.SpareSuffix + "-1"));
        // The unreadable amount counts as zero coins.
        Assert.Equal("0", game.Text("View_JellyBattle/UIJellySource/Item/Text"));
    });

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(42)]
    public void EveryDrawOfTheLotteryEnds(int seed) => Scenario.Play(new DriverOptions { Seed = seed }, game =>
    {
        Store.SetText("JellyPrefsData", """{"pTicket":3}""");
        game.EnterJelly();
        EventManager.Instance.Notify(ListenID.OPEN_JELLY_ROLL_VIEW);
        game.Until(Roll + "Tickets/BtnRoll");
        game.Wait(0.5f);
        // The three taps come without waiting for the balls, and the tickets are spent at the tap:
        // the save shows none left before the draws have ended.
        for (int draw = 0; draw < 3; draw++) game.Tap(Roll + "Tickets/BtnRoll");
        Assert.Contains("\"pTicket\":0", Store.GetText("JellyPrefsData"));
        game.Until(Roll + "Btns/Layout/BtnClose", 30);

        game.Tap(Roll + "Btns/Layout/BtnAd");
        game.Until(Roll + "Tickets/BtnRoll");
        Assert.Contains("\"pTicket\":3", Store.GetText("JellyPrefsData"));
        for (int draw = 0; draw < 3; draw++) game.TapWhenReady(Roll + "Tickets/BtnRoll");
        game.Until(Roll + "Btns/Layout/BtnClose", 30);
        // Only the second round's three balls are still active, while the events count both
        // rounds, 3 + 3.
        Assert.Equal(3, game.FindAll(Roll + "Balls").Single().Transform.Children.Count(ball => ball.SceneObject.ActiveSelf));
        Assert.Equal(6, game.Events.Count(name => name.StartsWith("Lottery_", StringComparison.Ordinal)));
    });

    /// <summary>
    /// Leaves the shop open with the race not yet started, so a caller can close it and press the
    /// start button itself.
    /// </summary>
    private static void OpenShop(Driver game)
    {
        game.EnterJelly();
        game.Until(JellyPlayer.StartButton);
        game.Wait(0.6f);
        game.Tap(JellyPlayer.Hud + "InfoNode/BtnSkin");
    }
}
