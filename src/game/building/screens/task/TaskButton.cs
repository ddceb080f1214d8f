namespace Brickyard;

/// <summary>The home screen's button of the next-day task: a red dot until first pressed, a bounce once the reward is due.</summary>
public sealed class TaskButton : Component
{
    private const int RefreshFrames = 15;
    private const float AutoPopupSeconds = 15;
    private const float BounceSeconds = 1;
    private const int BounceVibrato = 3;
    private static readonly Vector3 Bounce = new(0, 40, 0);

    public SceneObject clickView = null!;
    public Button button = null!;
    public TMPLocalize text = null!;
    public SceneObject redPoint = null!;

    private bool tweenPlaying;
    private float timer;

    /// <summary>Expires a task that was left until the second day after its own, without its reward.</summary>
    public void CheckTask()
    {
        if (TaskCreater.Task is not { } task || Utils.ReadTime(task.StartTime) is not { } start) return;
        if ((Clock.Now.Date - start.Date).TotalHours > 24) task.SetFinish();
    }

    protected override void OnCreated() => button.Clicked.Add(Click);

    /// <summary>The task is judged whenever the home screen shows the button: at each home entry and back from the canteen.</summary>
    protected override void OnEnabled()
    {
        CheckTask();
        Refresh();
    }

    protected override void OnFrame()
    {
        timer += Clock.Delta;
        if (Clock.FrameCount % RefreshFrames != 0) return;
        Refresh();
        if (timer > AutoPopupSeconds && TaskCreater.Task is { TaskFinish: false } && !RuntimeConfig.TaskHaveAutoPopup
            && ConfigModel.BMSConfig.TaskWindowAutoPopup == 1 && !Pressed)
        {
            timer = 0;
            RuntimeConfig.TaskHaveAutoPopup = true;
            EventCenter.Broadcast(EGameEvent.home_TaskShow);
        }
    }

    private static bool Pressed => GameData.Instance.MainUserData.TaskRedPointClick || GameData.Instance.NewHand.ClickTaskButton;

    private void Click()
    {
        GameData.Instance.MainUserData.ChangeTaskRedPointClick();
        redPoint.SetActive(false);
        UMManager.Instance.CallUm("OpenTask");
        EventCenter.Broadcast(EGameEvent.home_TaskShow);
    }

    private void Refresh()
    {
        if (TaskCreater.Task is not { TaskFinish: false } task)
        {
            if (clickView.ActiveSelf) clickView.SetActive(false);
            return;
        }

        redPoint.SetActive(!Pressed);
        clickView.SetActive(true);
        if (task.IsStartDay()) return;
        text.ShowWithKey("getNormal");
        if (tweenPlaying) return;
        tweenPlaying = true;
        clickView.Transform.PunchPosition(Bounce, BounceSeconds, BounceVibrato).Looped().Eased(Ease.OutCubic);
    }
}
