/*
 * Chooses which head model is shown and used, and passes each mood to the head, the tongue, the
 * particles and, for ShowHot and BeStick, the audience. InitHeadModel must run before ResetHead or
 * SetHeadAnimator, which find a free head by the record it hands out. StartUpstoppable and
 * StopUnstoppable form a pair around orgMoveSpeed, and NoTrapController calls them at the two ends
 * of a spell.
 */
namespace Brickyard.Lorvek;

// The head in use, its reactions to the bad foods, and the endless mode's spell.
public sealed partial class CameraController
{
    private const float SpellScale = 2, GrowSeconds = 1;

    public void InitHeadModel()
    {
        List<HeadData> records = Game.PlayerData.HeadDatas;
        // Pairs models and records by position: with 5 models and 3 records the last two get null,
        // and no free head id can match them.
        for (int i = 0; i < headModels.Count; i++) headModels[i].data = i < records.Count ? records[i] : null;
        tongue.OnHideModel();
    }

    public void ResetHead()
    {
        foreach (HeadModel model in headModels) model.SceneObject.SetActive(false);
        // Camera mode shows HeadCamera instead of a model and leaves head as it was.
        if (Game.GameMode == GameMode.Camera)
        {
            HeadCamera?.SetActive(true);
            return;
        }
        PlayerData data = Game.PlayerData;
        // A free head goes before the chosen one. Either lookup can give null, for an unknown id
        // or an index outside the list; then no model is shown and head keeps its value.
        HeadModel? shown = data.FreeHeadId != 0
            ? headModels.Find(model => model.data?.Id == data.FreeHeadId)
            : headModels.ElementAtOrDefault(data.HeadIndex);
        if (shown != null) UseHead(shown);
        HeadCamera?.SetActive(false);
    }

    /// <summary>The free head goes on for this run; it is shown too, in case the shop has shown another meanwhile.</summary>
    public void SetHeadAnimator()
    {
        if (Game.GameMode == GameMode.Camera) return;
        // Without a matching record nothing changes, and the head already in use stays.
        if (headModels.Find(model => model.data?.Id == Game.PlayerData.FreeHeadId) is not { } trial) return;
        foreach (HeadModel model in headModels) model.SceneObject.SetActive(model == trial);
        UseHead(trial);
    }

    /// <summary>Shows the model and makes it the head of the run.</summary>
    public void UseHead(HeadModel model)
    {
        // Other models are not hidden here; ResetHead and SetHeadAnimator do that before they
        // call.
        model.SceneObject.SetActive(true);
        head = model;
    }

    public void ShowHot()
    {
        Play(particleHot);
        Play(particleSaliva);
        head?.OnHot();
        tongue.OnHot();
        foreach (AudienceModel audience in FoodManager.instance.audiences) audience.Sad();
    }

    public void EndHot()
    {
        Stop(particleHot);
        Stop(particleSaliva);
        head?.EndHot();
        tongue.EndHot();
    }

    public void OnVomit()
    {
        head?.OnVomit();
        tongue.OnVomit();
        Play(particleVomit);
    }

    public void EndVomit()
    {
        head?.EndVomit();
        tongue.EndVomit();
        Stop(particleVomit);
    }

    public void BeStick()
    {
        head?.OnFreeze();
        tongue.OnFreeze();
        foreach (AudienceModel audience in FoodManager.instance.audiences) audience.Sad();
        Play(particleFreeze);
    }

    public void EndStick()
    {
        head?.EndFreeze();
        tongue.EndFreeze();
        Stop(particleFreeze);
    }

    public void ResetAnimator()
    {
        // Ends all three moods, whichever is on. Each end fades head and tongue to their rest, and
        // the idle and hide calls come last to settle the pose.
        EndHot();
        EndStick();
        EndVomit();
        head?.OnIdle();
        tongue.OnHide();
    }

    public void OnEating() => ParticleEat.SceneObject.SetActive(true);

    public void EndEating() => ParticleEat.SceneObject.SetActive(false);

    public void StartUpstoppable()
    {
        Unstoppable = true;
        Play(ParticleSpeedUp);
        Play(particleWudi);
        headParent.KillTweens(false);
        headParent.TweenScale(SpellScale, GrowSeconds).Eased(Ease.OutBack);
        // A speed of 5 is kept here and becomes 10. A second start without a stop would keep the
        // 10 as the speed to return to; NoTrapController prevents that through IsRewarding.
        orgMoveSpeed = moveSpeed;
        moveSpeed *= 2;
        cameraRig.SpeedUp();
        uiMain.ShowFire();
        head?.Unstoppable();
    }

    public void StopUnstoppable()
    {
        // Cleared before HideTangue below, which does nothing while it is set.
        Unstoppable = false;
        Stop(ParticleSpeedUp);
        particleWudi.SceneObject.SetActive(false);
        headParent.KillTweens(false);
        headParent.TweenScale(1, GrowSeconds).Eased(Ease.OutBack);
        // Returns to the speed kept at the start, so rises that OnFrame added during the spell go
        // with it.
        moveSpeed = orgMoveSpeed;
        // A release during the spell cleared isClickOn but left the tongue out, so it is drawn in
        // now; a held finger keeps it out.
        if (!isClickOn) HideTangue();
        cameraRig.SpeedResum();
        uiMain.HideFire();
        head?.EndUnstoppable();
    }

    /// <summary>Bound to nothing.</summary>
    public void SlowDown() => (orgMoveSpeed, moveSpeed) = (moveSpeed, slowMoveSpeed);

    /// <summary>Bound to nothing.</summary>
    public void ResumeSpeed() => moveSpeed = orgMoveSpeed;

    private static void Play(ParticleEmitter effect)
    {
        effect.SceneObject.SetActive(true);
        effect.Play();
    }

    private static void Stop(ParticleEmitter effect)
    {
        effect.SceneObject.SetActive(false);
        effect.Pause();
    }
}
