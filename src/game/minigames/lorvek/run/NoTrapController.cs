namespace Brickyard.Lorvek;

/// <summary>The endless mode's reward: every 14 good foods, 8 seconds in which nothing bad can stop the head.</summary>
public sealed class NoTrapController
{
    private const float SpellSeconds = 8, WideView = 100, NormalView = 60, WidenSeconds = 1.5f, NarrowSeconds = 1;

    public float rewardDurationAll = 6;
    public float rewardDuration = 6;
    public int needFoodCount = 14;
    public int curFoodCount;

    public bool IsRewarding { get; private set; }

    private UIMain? uiMain;
    private Camera? followCamera;

    public void OnInit(UIMain main, Camera camera) => (uiMain, followCamera) = (main, camera);

    /// <summary>Each good food in endless mode; those eaten in a spell do not count.</summary>
    public void EatFoodCheck()
    {
        if (IsRewarding || ++curFoodCount < needFoodCount) return;
        (rewardDuration, IsRewarding, curFoodCount) = (SpellSeconds, true, 0);
        followCamera?.TweenFieldOfView(WideView, WidenSeconds).Eased(Ease.OutBack);
        CameraController.instance.StartUpstoppable();
    }

    public void OnUpdate()
    {
        if (GameController.instance.GameMode != GameMode.NoEnd || !IsRewarding) return;
        rewardDuration -= Clock.Delta;
        if (rewardDuration > 0) return;
        IsRewarding = false;
        followCamera?.TweenFieldOfView(NormalView, NarrowSeconds);
        CameraController.instance.StopUnstoppable();
    }

    /// <summary>The bar stays full for the spell's first two seconds, as the spell outlasts the bar.</summary>
    public float GetRewardProgress() => IsRewarding ? rewardDuration / rewardDurationAll : (float)curFoodCount / needFoodCount;
}
