/*
 * Follows the task that a worker upgrade creates, across days. On its own day the card only
 * reserves, a day later it pays the skin, and after two days it ends unpaid. Tests that need a
 * later day use one scenario with two runs and stay away between them, so the second run starts
 * from what the first one saved. The button text, the TaskFinish flag and the user's Skin together
 * tell which state the task is in.
 */
using Brickyard.Building;
using static Brickyard.Scenarios.HomeProbe;

namespace Brickyard.Scenarios;

public class TaskTests
{
    private const string Popup = "TaskPopupWidget/Card";

    [Fact]
    public void TheTaskIsReservedOnItsDayAndPaysTheSkinOnTheNext()
    {
        using var scenario = new Scenario();
        scenario.Run(game =>
        {
            game.EnterAsVeteran();
            TaskCreater.UpgradeWorker(TaskCreater.WorkerLevel);
            // The second upgrade must not add a second task, which the check for a single entry
            // below confirms.
            TaskCreater.UpgradeWorker(TaskCreater.WorkerLevel);
            Assert.Single(GameData.Instance.TaskDatas);
            game.Until(Popup, 1);
            game.Wait(0.5f);
            Assert.Equal("Reserve", game.Text($"{Popup}/Get/Text"));
            int videos = 0;
            AdManager.VideoRequested += _ => videos++;
            game.Tap($"{Popup}/Get");
            game.Wait(0.5f);
            Assert.Equal(0, videos);
            Assert.True(GameData.Instance.NewHand.ClickTaskButton);
            // Skin is still 0 here, as reserving changes the button and sets ClickTaskButton but
            // pays nothing.
            Assert.Equal(("Reserved", 0), (game.Text($"{Popup}/Get/Text"), User.Skin));
            game.Tap($"{Popup}/Close");
            game.Wait(0.5f);
            Assert.False(game.Showing("Task/View/Red"));
        });

        scenario.StayAway(TimeSpan.FromDays(1));
        scenario.Run(game =>
        {
            game.EnterBuilding();
            game.PutDialogsAway();
            game.Wait(0.5f);
            Assert.Equal("Collect!", game.Text("Task/View/Text"));
            game.Tap("Task/View");
            game.Wait(0.5f);
            game.Tap($"{Popup}/Get");
            Assert.Equal((1, true), (User.Skin, GameData.Instance.TaskDatas[0].TaskFinish));
        });
    }

    [Fact]
    public void ATaskLeftUntilTheSecondDayAfterEndsWithoutItsReward()
    {
        using var scenario = new Scenario();
        scenario.Run(game =>
        {
            game.EnterAsVeteran();
            TaskCreater.UpgradeWorker(TaskCreater.WorkerLevel);
            game.Until(Popup, 1);
        });

        scenario.StayAway(TimeSpan.FromDays(2));
        scenario.Run(game =>
        {
            game.EnterBuilding();
            game.PutDialogsAway();
            game.Wait(0.5f);
            // The task is finished and the skin unpaid, so the flag alone does not mean that a
            // reward was given. The saved text is checked as well, since the ending has to last
            // beyond this run.
            Assert.Equal((true, 0), (GameData.Instance.TaskDatas[0].TaskFinish, User.Skin));
            Assert.False(game.Showing("Task/View"));
            Assert.Contains("\"TaskFinish\":true", Store.GetText("TaskData0"), StringComparison.Ordinal);
        });
    }

    [Fact]
    public void AnUnreadableStartTimeCountsAsAnotherDay() => Scenario.Play(game =>
    {
        // The start time is a word that cannot be read as a date. The save is written before
        // entry, and the task must then offer its reward as it would on the next day.
        Store.SetText("TaskData0", """{"TaskID":0,"StartTime":"soon","Counter":0,"TaskFinish":false}""");
        game.EnterAsVeteran();
        game.Wait(0.5f);
        Assert.Equal("Collect!", game.Text("Task/View/Text"));
    });
}
