/*
 * Plays in two stages on pooled items: each item darts from the centre to a random spot, then
 * flies to the end point while its child swings sideways. Show sets up both stages at once and
 * separates them by delays. Launch has to follow the loop, because it needs the extra time that
 * each flight has drawn.
 */
namespace Brickyard;

/// <summary>Small pictures burst out from a point and then gather at another.</summary>
public sealed class UIExplodeEffect : FlyingEffect
{
    private const float SideReach = 0.7f;
    private const float Stagger = 0.006f;
    private const float SwingSeconds = 0.6f;
    private const int LeastSwing = 80;
    private const int MostSwing = 200;

    public float explodeTweenTime = 0.3f;
    public float moveDelay = 0.05f;

    /// <summary>Must be above 0, or no flight ends the play.</summary>
    public float maxMoveDelay = 0.5f;

    /// <param name="pos">In the parent's space.</param>
    /// <param name="endPos">In the effect's own space.</param>
    public void Show(
        Vector3 pos, Vector3 endPos, float width, float height, string spriteName,
        out float arriveTime, out float duration, float scale, int count)
    {
        Transform.LocalPosition = pos;
        Prepare(spriteName, scale, count);
        float leaveTime = explodeTweenTime + moveDelay;
        for (int i = 0; i < count; i++)
        {
            // With a count of 5, items 0 and 1 go to the sides; items 2 to 4 go above or below and
            // leave 0.012 to 0.024 seconds later.
            bool toTheSide = i < count / 2;
            Vector3 spot = toTheSide
                ? new Vector3(RandomSign() * SideReach * width, Rng.Range(-height / 2, height / 2), 0)
                : new Vector3(Rng.Range(-width / 2, width / 2), RandomSign() * height, 0);
            images[i].TweenLocalPosition(spot, explodeTweenTime).Eased(Ease.OutQuad);
            Fly(images[i], endPos, leaveTime + (toTheSide ? 0 : i * Stagger), maxMoveDelay);

            // The swing points to the side the item is on, which bows its path outwards.
            int swing = spot.X < 0 ? Rng.Range(-MostSwing, -LeastSwing) : Rng.Range(LeastSwing, MostSwing);
            images[i].Child(0).PunchPosition(Vector3.Right * swing, SwingSeconds, vibrato: 0, elasticity: 0).Delayed(leaveTime);
        }

        Launch(explodeTweenTime, out arriveTime, out duration);
    }

    protected override void Finish()
    {
        // A swing lasts 0.6 seconds and can outlast a flight that drew little extra time, so it is
        // ended here.
        foreach (Transform item in images) item.Child(0).KillTweens();
        base.Finish();
    }

    private static int RandomSign() => Rng.Range(0, 2) == 0 ? 1 : -1;
}
