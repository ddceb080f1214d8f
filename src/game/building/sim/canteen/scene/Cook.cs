using System.Collections;

namespace Brickyard;

/// <summary>Cooks one meal at a time and carries it to the counter. The end of the cooking clip calls
/// <see cref="CallBackCookFinish"/>.</summary>
public sealed class Cook : Component
{
    public Animator cook = null!;

    /// <summary>The kitchen's props, which get the cook's triggers.</summary>
    public Animator[] cooker = [];

    // At the stove, on the way, and at the counter.
    public Transform startPos = null!;
    public Transform midPos = null!;
    public Transform foodPos = null!;

    public SceneObject handFood = null!;
    public SceneObject deskFood = null!;

    private Tween? m_tween;
    private Tween? m_sequence;
    private bool cooking;
    private float timer;

    public int TimeScale { get; private set; } = 1;

    /// <summary>A meal stands on the counter and nobody has taken it.</summary>
    public bool SetDownFood { get; private set; }

    public float CookLessTime => cooking ? MathF.Max(0, TemWkConfigModel.COOK_COOKFOODTIME - timer) : 0;

    public void CookStart()
    {
        TriggerAll("go");
        (timer, cooking) = (0, true);
        deskFood.SetActive(false);
    }

    public void CallBackCookFinish()
    {
        handFood.SetActive(true);
        Move([startPos, midPos, foodPos], OnSetDownFood);
    }

    public void OnSetDownFood()
    {
        TriggerAll("down");
        CallBackSetDownFoodFinish();
        handFood.SetActive(false);
        deskFood.SetActive(true);
    }

    public void CallBackSetDownFoodFinish()
    {
        (SetDownFood, cooking) = (true, false);
        Move([foodPos, midPos, startPos], OnBackToPoint);
    }

    public void OnBackToPoint()
    {
        CallBackRestart();
        TriggerAll("backToPos");
    }

    public void CallBackRestart() => (Transform.Position, Transform.LocalRotation) = (startPos.Position, startPos.LocalRotation);

    public void EatFood() => SetDownFood = false;

    public void Move(Transform[] points, Action onFinish)
    {
        TweenSequence walk = Tween.Sequence(this);
        foreach (var (from, to) in points.Zip(points.Skip(1))) walk.Then(CanteenWalk.Leg(Transform, from.Position, to.Position));
        m_sequence = walk.OnComplete(onFinish);
        walk.TimeScale = TimeScale;
    }

    public void Move(Vector3 target, Action onFinish)
    {
        m_tween = CanteenWalk.Leg(Transform, Transform.Position, target).OnComplete(onFinish);
        m_tween.TimeScale = TimeScale;
    }

    /// <summary>A routine that holds the cook at the counter.</summary>
    public IEnumerator SetPos()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            Transform.Position = foodPos.Position;
        }
    }

    public void ChangeSpeed(int timeScale)
    {
        (TimeScale, cook.Speed) = (timeScale, timeScale);
        m_tween?.TimeScale = timeScale;
        m_sequence?.TimeScale = timeScale;
        foreach (Animator prop in cooker) prop.Speed = timeScale;
    }

    protected override void OnFrame() => timer += Clock.Delta * TimeScale;

    private void TriggerAll(string trigger)
    {
        cook.Trigger(trigger);
        foreach (Animator prop in cooker) prop.Trigger(trigger);
    }
}
