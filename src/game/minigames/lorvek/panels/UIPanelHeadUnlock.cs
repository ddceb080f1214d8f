/*
 * Counts a percentage up from 0 to the stored progress, then opens one of two ways on. Counted
 * shows the continue button below 100, or the video and cancel buttons from 100 up. WatchAD passes
 * to Ask, whose reward callback unlocks the head and swaps in the continue button. IsFinish holds
 * Close back until the count has ended.
 */
namespace Brickyard.Lorvek;

/// <summary>Between levels: how far the won levels have brought the next head, and at 100 % a video that unlocks it.</summary>
public sealed class UIPanelHeadUnlock : UIBase
{
    private const int VideoUnlock = 1, Full = 100;

    public RawImage rawImage = null!;
    public Text text_progress = null!;
    public SceneObject ObjUnlocked = null!, btnAD = null!, btnCancle = null!, btnContinue = null!;
    public int unlockId { get; private set; }
    public bool IsFinish { get; private set; }

    // As the free head's: one press asks one video, however quickly a second follows it while the button grows back.
    private bool isAsking;

    private static PlayerData Data => GameController.instance.PlayerData;

    public override void OnShow()
    {
        (IsFinish, isAsking) = (false, false);
        // Kept for the whole showing, so the reward unlocks and reports the head on display,
        // whatever CurLockHeadId says by then.
        unlockId = Data.CurLockHeadId;
        if (GameController.instance.GetHeadInfo(unlockId) is { } row) HeadUICamera.instance?.InsHead(row.Path3D);
        HeadUICamera.instance?.Show(rawImage);
        foreach (SceneObject hidden in (SceneObject[])[ObjUnlocked, btnContinue, btnCancle, btnAD]) hidden.SetActive(false);
        int target = Data.CurLockProgress;
        text_progress.Value = "0%";
        // The cast drops fractions, so 59.9 shows as 59. With a target of 60 the count starts
        // after 0.7 s and ends at about 3.2 s, when Counted picks the buttons.
        Tween.Value(this, 0, target, 2.5f, shown => text_progress.Value = Config.GetNumberFormat((int)shown) + "%").Delayed(0.7f)
            .OnComplete(() => Counted(target));
        rawImage.Texture = HeadUICamera.instance?.targetCamera.Target;
    }

    /// <summary>
    /// Takes the target that OnShow read, so the buttons match the number counted to even if the
    /// stored progress changes meanwhile.
    /// </summary>
    private void Counted(int target)
    {
        if (target >= Full)
        {
            Pop(ObjUnlocked, 0.3f, 0.7f);
            btnAD.SetActive(true);
            btnCancle.SetActive(true);
            btnContinue.SetActive(false);
        }
        else Pop(btnContinue, 0.2f, 0.5f);
        IsFinish = true;
        HeadUICamera.instance?.Roate();
    }

    public void WatchAD()
    {
        if (isAsking) return;
        isAsking = true;
        BSDConfig.Send(BSDConfig.AD_LK_Skin_Click, unlockId);
        btnAD.Transform.LocalScale = new Vector3(0.6f);
        btnAD.Transform.TweenScale(1, 0.3f).Eased(Ease.OutBack).OnComplete(Ask);
    }

    private void Ask()
    {
        // Lowered before the video is asked, so the button answers again if the callback never
        // comes.
        isAsking = false;
        AdManager.Instance.ShowRewardAd(VideoUnlock, () =>
        {
            // Continue replaces both other buttons, so this head's video cannot be asked again
            // from here.
            btnContinue.SetActive(true);
            btnAD.SetActive(false);
            btnCancle.SetActive(false);
            int unlocked = unlockId;
            Data.UnlockHead(unlocked);
            BSDConfig.Send(BSDConfig.AD_LK_Skin, unlocked);
        });
    }

    /// <summary>Only once the count has ended.</summary>
    public void Close()
    {
        if (!IsFinish) return;
        UIManager.instance.Hide(this, true);
        GameController.instance.EnterMainGame(true);
    }

    /// <summary>Bound to nothing.</summary>
    public void ShowBtn() => btnCancle.SetActive(true);

    private static void Pop(SceneObject node, float from, float seconds)
    {
        node.SetActive(true);
        node.Transform.LocalScale = new Vector3(from);
        node.Transform.TweenScale(1, seconds).Eased(Ease.OutBack);
    }
}
