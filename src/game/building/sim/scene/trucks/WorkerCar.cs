using System.Collections;

namespace Brickyard;

/// <summary>The truck that workers ride in.</summary>
public sealed class WorkerCar : PooledObj
{
    public PathFollower moveCompment = null!;

    /// <summary>The tailgate: gone while workers get off.</summary>
    public SceneObject? door;

    /// <summary>Passenger models; the first is seen on the way in.</summary>
    public SceneObject[] workers = [];

    public float speed = 25;

    private const float LingerSeconds = 1;

    public bool AtPoint { get; private set; }

    public void StartMoveIn(WayPath path, float speed)
    {
        (this.speed, AtPoint) = (speed, false);
        workers[0].SetActive(true);
        moveCompment.Travel(path, speed, OnIn);
    }

    public void StartLeft(WayPath path)
    {
        moveCompment.Ended.RemoveAll();
        workers[0].SetActive(false);
        AtPoint = false;
        door?.SetActive(true);
        StartRoutine(Leave(path));
    }

    private void OnIn()
    {
        AtPoint = true;
        door?.SetActive(false);
    }

    private IEnumerator Leave(WayPath path)
    {
        yield return Wait.Seconds(LingerSeconds);
        if (path.IsAlive()) moveCompment.Travel(path, speed, DestroyObj);
    }
}
