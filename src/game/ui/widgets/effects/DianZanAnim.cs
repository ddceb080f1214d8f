namespace Brickyard;

/// <summary>Floats its object upwards for a moment, then hides it and puts it back.</summary>
public sealed class DianZanAnim : Component
{
    public float time = 0.3f;

    /// <summary>World units a second.</summary>
    public float speed = 10;

    private float time0;
    private Vector3 pos;

    protected override void OnEnabled() => (time0, pos) = (time, Transform.LocalPosition);

    protected override void OnFrame()
    {
        time0 -= Clock.Delta;
        if (time0 > 0)
        {
            Transform.MoveAlongOwnAxes(Vector3.Up * speed * Clock.Delta);
            return;
        }

        SceneObject.SetActive(false);
        Transform.LocalPosition = pos;
    }
}
