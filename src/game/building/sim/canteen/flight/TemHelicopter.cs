namespace Brickyard;

/// <summary>The helicopter over the site.</summary>
public sealed class TemHelicopter : PooledObj
{
    /// <summary>The rope ladder.</summary>
    public Animator tizi = null!;

    public PathFollower splineMove = null!;

    private const float Speed = 30;

    public bool PathFinish => splineMove.IsCompleted;

    /// <summary>Those who waited for the end of its last path are forgotten.</summary>
    public void StartMove(WayPath path, Ease ease)
    {
        splineMove.Ended.RemoveAll();
        splineMove.Ease = ease;
        splineMove.Start(path, Speed);
    }

    public void DelayMove(float seconds) => splineMove.Pause(seconds);

    public void TiziShow()
    {
        tizi.SceneObject.SetActive(true);
        tizi.Trigger("show");
    }

    public void TiziBack() => tizi.Trigger("back");

    protected override void OnDisabled() => tizi.SceneObject.SetActive(false);
}
