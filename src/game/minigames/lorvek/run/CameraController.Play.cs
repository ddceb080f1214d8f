/*
 * Holds the tongue's moves, the combo, the payout for a good food and the two ways a run stops.
 * The tongue methods act only in GameSate.Start and move tangueBox together with the tongue's
 * animation. WinGame and ShakeCamera first leave that state, which halts OnFrame, and then hand
 * over to the camera rig's shot.
 */
namespace Brickyard.Lorvek;

// The tongue, the score and the run's end.
public sealed partial class CameraController
{
    private const float WinShotSeconds = 3, FailShotSeconds = 2;
    private const float BounceScale = 1.05f, BounceUpSeconds = 0.2f, BounceDownSeconds = 0.1f;
    private static readonly Vector3 ScorePopUpAt = new(164, -320, 0);

    public void ShowTangue()
    {
        if (Game.GameSate != GameSate.Start) return;
        head?.OnIdle();
        tongue.OnShow();
        tangueBox.KillTweens(false);
        tangueBox.TweenLocalPosition(Axis.Y, TongueOut, showSpeed);
        if (head != null) head.animator.Speed = showSpeed;
    }

    public void HideTangue()
    {
        // In a spell a release is ignored and the tongue stays out; StopUnstoppable clears the
        // flag and then calls this if the finger is up.
        if (Game.GameSate != GameSate.Start || Unstoppable) return;
        head?.OnIdle();
        tongue.OnHide();
        tangueBox.KillTweens(false);
        tangueBox.TweenLocalPosition(Axis.Y, TongueIn, hideSpeed);
    }

    public void SetCombo()
    {
        IsCombo = true;
        ComboCount++;
        uiMain.ShowCombo();
    }

    public void ResetCombo()
    {
        ComboCount = 0;
        IsCombo = false;
        uiMain.HideCombo();
    }

    /// <summary>A good food is eaten: coins, cheers and a happy bounce.</summary>
    public void ShowHappy()
    {
        SceneObject popUp = Template.Instantiate(uiMain.scorePre, uiMain.Transform);
        popUp.Transform.LocalPosition = ScorePopUpAt;
        // Each level adds 0.25 and the cast drops the fraction: level 8 adds 2, level 10 adds 2.5
        // before the cast.
        int gain = (int)(Config.AddScore + Game.PlayerData.level / 10f * 2.5f);
        totalScore += gain;
        Game.PlayerData.AddCoin(NumUtils.Parse("{0, " + gain + "}"));
        Game.PlayerData.AddGold(gain);
        popUp.SetActive(true);
        popUp.Require<ScorePre>().Show(gain);
        foreach (AudienceModel audience in FoodManager.instance.audiences) audience.Happy();
        // The spell grows headParent to SpellScale and the reset to 1 below would undo that, so a
        // spell gives coins and cheers without bounce or bite.
        if (Unstoppable) return;
        headParent.KillTweens(false);
        headParent.LocalScale = Vector3.One;
        headParent.TweenScale(BounceScale, BounceUpSeconds).Eased(Ease.OutBack)
            .OnComplete(() => headParent.TweenScale(1, BounceDownSeconds));
        bool second = Rng.Range(0, 2) == 1;
        (second ? particleHappy2 : particleHappy1).Restart();
        if (second) head?.Eat2();
        else head?.Eat1();
        tongue.OnHappy();
    }

    public void WinGame()
    {
        // Set first, so the next frame cannot win the level again.
        Game.GameSate = GameSate.End;
        uiMain.HideCombo();
        head?.OnEndGame();
        tongue.OnHide();
        tongue.OnHideModel();
        cameraRig.CamShow(Game.EndGame, WinShotSeconds);
    }

    /// <summary>The failure shot.</summary>
    public void ShakeCamera()
    {
        Game.GameSate = GameSate.Failed;
        // The empty action replaces a callback kept from an earlier shot, so nothing follows when
        // the 2 s are over.
        cameraRig.CamShow(() => { }, FailShotSeconds);
    }

    /// <summary>After a failure: tongue in and the run shot again; the caller sets the run going.</summary>
    public void ContinueGame()
    {
        tangueBox.KillTweens(false);
        tangueBox.LocalPosition = tangueBox.LocalPosition with { Y = TongueIn };
        cameraRig.ResetCam();
    }
}
