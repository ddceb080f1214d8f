namespace Brickyard;

// The rings that the ball has fallen past: each scores, leaves the tower and breaks.
public sealed partial class BallCtrl
{
    private void CountPassedRings()
    {
        List<SceneObject> rings = Logic.listPlanet;
        float height = Transform.Position.Y;
        for (int i = 0; i < rings.Count;)
        {
            SceneObject ring = rings[i];
            if (ring.IsAlive() && ring.Transform.Position.Y <= height)
            {
                i++;
                continue;
            }

            rings.RemoveAt(i);
            if (ring.IsAlive() && ring.Get<Abstacle>() is { } passed) Score(passed);
        }
    }

    private void Score(Abstacle ring)
    {
        if (ring.isTrigger)
        {
            Logic.AddSorce(false);
        }
        else
        {
            Logic.DirectCount++;
            Logic.Cumulative += Logic.DirectCount;
            Logic.AddSorce(true);

            // A ring that a sprint broke is passed without a bounce, but must not start the next sprint: that one would break
            // the next ring too, and the run could never be lost.
            if (Logic.DirectCount >= LimitDirecCount && !ring.IsBroken) ShowSprintEffect();
        }

        ring.ReleaseMySelf();
    }
}
