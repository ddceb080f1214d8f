namespace Brickyard;

/// <summary>Small pictures hop up from a point and then fall into another.</summary>
public sealed class UIJumpOutEffect : FlyingEffect
{
    private const float jumpOutTweenTime = 0.4f;
    private const float maxMoveDelay = 0.6f;

    // How much of the sideways distance the hop itself covers.
    private const float LeastLead = 0.1f;
    private const float MostLead = 0.6f;

    /// <summary>Both positions are in the world.</summary>
    public void Show(
        Vector3 pos, Vector3 endPos, float width, float height, string spriteName,
        out float arriveTime, out float duration, float scale, int count)
    {
        Transform.Position = pos;
        Vector3 end = Transform.PointToLocal(endPos);
        Prepare(spriteName, scale, count);
        foreach (Transform item in images.Take(count))
        {
            float x = Rng.Range(-width / 2, width / 2);
            item.LocalPosition = Vector3.Right * x;
            var top = new Vector3(Maths.Lerp(x, end.X, Rng.Range(LeastLead, MostLead)), Rng.Range(height / 2, height), 0);
            item.TweenLocalPosition(top, jumpOutTweenTime).Eased(Ease.OutQuad);
            Fly(item, end, jumpOutTweenTime, maxMoveDelay);
        }

        Launch(jumpOutTweenTime, out arriveTime, out duration);
    }
}
