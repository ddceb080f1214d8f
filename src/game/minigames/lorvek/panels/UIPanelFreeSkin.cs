/*
 * Pops up the offered head in a raw image and reveals the two buttons once the pop-up ends. ShowAd
 * leads through a short button tween and the reward video to UseSkinForAd, OnCancle drops the
 * offer, and both end in Close. The answer travels through PlayerData.FreeHeadId, which
 * CameraController.ResetHead reads when Close puts the run's head back.
 */
namespace Brickyard.Lorvek;

/// <summary>Offers a head not yet owned for the next run, for a video.</summary>
public sealed class UIPanelFreeSkin : UIBase
{
    private const int VideoFreeHead = 1;

    public int skinId { get; private set; }
    public RawImage rawImage = null!;
    public SceneObject btnAD = null!, btnNo = null!;

    // The button grows back for 0.3 s before its video is asked; a second press meanwhile would ask a second video for the one head.
    private bool isAsking;

    private static PlayerData Data => GameController.instance.PlayerData;

    public override void OnShow()
    {
        isAsking = false;
        Data.CheckFreeHead();
        skinId = Data.FreeHeadId;
        if (GameController.instance.GetHeadInfo(skinId) is { } row) HeadUICamera.instance?.InsHead(row.Path3D);
        HeadUICamera.instance?.Show(rawImage);
        CameraController.instance.head?.OnIdle();
        // Both buttons stay hidden through the delay and the pop-up, so no answer can come before
        // about 1 s (0.5 + 0.5).
        btnAD.SetActive(false);
        btnNo.SetActive(false);
        rawImage.Texture = HeadUICamera.instance?.targetCamera.Target;
        rawImage.Transform.KillTweens(false);
        rawImage.Transform.LocalScale = new Vector3(0.3f);
        rawImage.Transform.TweenScale(1, 0.5f).Eased(Ease.OutBack).Delayed(0.5f).OnComplete(() =>
        {
            btnAD.SetActive(true);
            btnNo.SetActive(true);
            btnAD.Transform.LocalScale = new Vector3(0.4f);
            btnAD.Transform.TweenScale(1, 0.5f).Eased(Ease.OutBack);
            HeadUICamera.instance?.Roate();
        });
    }

    public void ShowAd()
    {
        if (isAsking) return;
        isAsking = true;
        btnAD.Transform.LocalScale = new Vector3(0.6f);
        btnAD.Transform.TweenScale(1, 0.3f).Eased(Ease.OutBack).OnComplete(() =>
        {
            isAsking = false;
            AdManager.Instance.ShowRewardAd(VideoFreeHead, UseSkinForAd);
        });
    }

    public void UseSkinForAd()
    {
        // Written before Close, because ResetHead picks the model by this id.
        Data.FreeHeadId = skinId;
        Close();
    }

    public void OnCancle()
    {
        // Zero stands for no free head: ResetHead then falls back to the model at HeadIndex.
        Data.FreeHeadId = 0;
        Close();
    }

    public void Close()
    {
        UIManager.instance.Hide(Config.UIPanelFreeSkin, true);
        CameraController.instance.ResetHead();
        // Follows ResetHead, which may change the head, so the Idle flag is lowered on the one now
        // in use.
        CameraController.instance.head?.OnIdleNormal();
    }

    /// <summary>Bound to nothing.</summary>
    public void ShowBtn() => btnNo.SetActive(true);
}
