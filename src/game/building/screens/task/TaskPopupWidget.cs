/*
 * Shows the next-day task and handles its button. The home_TaskShow event opens it once
 * AddListening has run, and RemoveListening undoes that wiring. GetTask and UpdateButton both
 * branch on the task's IsStartDay, so the press and the captions follow the same rule. The
 * reservation lives in NewHand.ClickTaskButton, the collection in the task's TaskFinish.
 */
namespace Brickyard;

/// <summary>The next-day task: on its first day it reserves the reward, on any later day it pays worker skin 1.</summary>
public sealed class TaskPopupWidget : Component
{
    private const int RefreshFrames = 10;
    private const float OpenSeconds = 0.3f;
    private const float CloseSeconds = 0.25f;
    private const int RewardSkin = 1;

    public SceneObject masker = null!;
    public Transform popupCenter = null!;
    public TMPLocalize text = null!;
    public Button closeButton = null!;
    public Button getButton = null!;
    public TMPLocalize buttonText = null!;
    public ButtonScaleEffect buttonScale = null!;

    private readonly Wiring wiring = new();

    public void AddListening()
    {
        wiring.On(EGameEvent.home_TaskShow, Show);
        wiring.OnPress(closeButton, Hide);
        wiring.OnPress(getButton, GetTask);
    }

    public void RemoveListening() => wiring.Undo();

    public void Show()
    {
        UMManager.Instance.ReportKuaishouEvent(KuaishouEvent.Actionflow, "12", "01");
        UpdateButton();
        SceneObject.SetActive(true);
        // A closing tween still running would otherwise shrink the popup again and switch the
        // object off.
        popupCenter.KillTweens();
        popupCenter.LocalScale = new Vector3(0, 0, 1);
        popupCenter.TweenScale(Vector3.One, OpenSeconds).OnComplete(() => masker.SetActive(true));
    }

    public void Hide()
    {
        UIUtils.PlayTap();
        popupCenter.KillTweens();
        popupCenter.TweenScale(new Vector3(0, 0, 1), CloseSeconds).OnComplete(() => SceneObject.SetActive(false));
    }

    public void GetTask()
    {
        if (TaskCreater.Task is not { } task) return;
        if (task.IsStartDay())
        {
            // A second press on the same day only shows the message and sets the same flag again.
            UIManager.Instance.OpenWindow(UIConstDefine.MsgWindow, Localization.Instance.GetValue("MsgWindow.tip1"));
            GameData.Instance.NewHand.OnClickTaskButton();
        }
        else if (!task.TaskFinish)
        {
            UMManager.Instance.ReportKuaishouEvent(KuaishouEvent.Actionflow, "12", "03");
            UMManager.Instance.CallUm("GetTask1");
            // Marked finished and saved before the skin changes, so another press finds TaskFinish
            // set and pays nothing.
            task.SetFinish();
            HomeController.Instance.ChangeSkin(RewardSkin);
        }

        UpdateButton();
    }

    protected override void OnFrame()
    {
        // Repeated while open, so the texts change when the day does, without reopening.
        if (Clock.FrameCount % RefreshFrames == 0) UpdateButton();
    }

    private void UpdateButton()
    {
        if (TaskCreater.Task is not { } task) return;
        if (!task.IsStartDay())
        {
            text.ShowWithKey("gotWorkers");
            buttonText.ShowWithKey("useWk");
            return;
        }

        text.ShowWithKey("logInTomorrow");
        bool reserved = GameData.Instance.NewHand.ClickTaskButton;
        // The caption key is yuyue before the reservation and yiyuyue after it, when the button
        // also turns grey and stops its scale effect.
        buttonText.ShowWithKey(reserved ? "yiyuyue" : "yuyue");
        getButton.Require<Image>().Material = reserved ? MatRes.GrayUIMaterial : null;
        buttonScale.Enabled = !reserved;
    }
}
