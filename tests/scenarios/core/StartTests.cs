/*
 * Starts the game to its hub and checks what survives a restart, then tries the developer page.
 * The first test runs one scenario twice: the first run sets gold and spoils a stored record, and
 * the second shows that only that record was reset.
 */
namespace Brickyard.Scenarios;

public sealed class StartTests
{
    [Fact]
    public void AnOfflineStartReachesTheGameAndADamagedRecordCostsOnlyItself()
    {
        using var scenario = new Scenario();
        string created = scenario.Run(game =>
        {
            game.ReachHub();
            Assert.NotNull(BMSCenter.Record);
            Assert.Contains("\"LogTimes\":1,", Store.GetText("TrackData0"));
            GameData.Instance.MainUserData.SetGold(new BigNumber(1234));
            // Spoiled as the last write of the run, so the next start is the one that meets it.
            Store.SetText("TrackData0", "{oops");
            return Store.GetText("UserCreateTime");
        });
        Assert.NotEmpty(created);

        scenario.Run(game =>
        {
            game.ReachHub();
            Assert.Equal(RecordJson.Write(new TrackData()), Store.GetText("TrackData0"));
            // The unreadable text is kept under a spare key, while a fresh record takes its place.
            Assert.Equal("{oops", Store.GetText("TrackData0" + Store.SpareSuffix + "-1"));
            // The 1234 set in the first run, split by thousands: 1 in tK and 234 in the lowest
            // unit.
            Assert.Equal("[{tK,1},{0,234}]", GameData.Instance.MainUserData.Gold);
            Assert.Equal(created, Store.GetText("UserCreateTime"));
        });
    }

    [Fact]
    public void TheDeveloperPageGivesGoldAndSpeedAndJumpsToALockedBuilding() =>
        Scenario.Play(new DriverOptions { Settings = """{"developerTaps":[1,1]}""" }, game =>
        {
            game.SaveVeteran();
            game.EnterBuilding();
            UIManager.Instance.OpenWindow(GMSwitch.GMWindow);
            // The order matters: the three gesture controls are tapped before the gold and speed
            // buttons.
            foreach (string control in (string[])["Gesture/Hold", "Gesture/Step1", "Gesture/Step2", "Buttons/BtnGold", "Buttons/BtnSpeed"])
            {
                game.TapWhenReady(control);
            }
            Assert.Equal("999M", NumUtils.SimpleToNormalValue(GameData.Instance.MainUserData.GetGold()));
            Assert.Equal(("speed*2", 10), (game.Text("Buttons/BtnSpeed/Text"), ConfigModel.BASE_WORKER_SPEED));

            game.Tap("Panel/Building");
            game.TapWhenReady("Item3");
            game.AwaitLoading();
            Assert.Equal(3, GameData.Instance.MainUserData.AtBuilding);
        });
}
