namespace Brickyard;

/// <summary>What the bursts of small pictures share: a pool of items, and flights of random lengths to one point.</summary>
public abstract class FlyingEffect : Component
{
    public const string ItemTemplate = "UIExplodeEffectChild";

    private const float SquashSeconds = 0.2f;
    private const float LatestSquash = 0.5f;

    public float moveTweenTime = 0.5f;

    protected readonly List<Transform> images = [];

    private float leastExtra;
    private float mostExtra;
    private (Tween Flight, Transform Item)? longest;

    public bool TweenPlaying { get; private set; }

    /// <summary>Readies the first <paramref name="count"/> items at the centre, and switches the others off.</summary>
    protected void Prepare(string spriteName, float scale, int count)
    {
        TweenPlaying = true;
        SceneObject.SetActive(true);
        (leastExtra, mostExtra, longest) = (1, 0, null);
        Sprite? sprite = UIRes.LoadSpriteResources(spriteName, resident: true);
        while (images.Count < count) images.Add(MakeItem());

        for (int i = 0; i < images.Count; i++)
        {
            images[i].SceneObject.SetActive(i < count);
            if (i >= count) continue;
            Image image = images[i].GetInChildren<Image>()!;
            image.Sprite = sprite;
            image.SetNativeSize();
            (images[i].LocalScale, images[i].LocalPosition) = (new Vector3(scale, scale, 1), Vector3.Zero);
        }
    }

    /// <summary>Sends an item to the end point. The play ends with the flight that has drawn the most extra time.</summary>
    protected void Fly(Transform item, Vector3 end, float delay, float maxExtra)
    {
        float extra = Rng.Range(0, maxExtra);
        Tween flight = item.TweenLocalPosition(end, moveTweenTime + extra).Eased(Ease.InQuad).Delayed(delay);
        flight.OnComplete(() => item.SceneObject.SetActive(false));
        leastExtra = MathF.Min(leastExtra, extra);
        if (extra > mostExtra) (mostExtra, longest) = (extra, (flight, item));
    }

    /// <summary>Call after the last <see cref="Fly"/>.</summary>
    /// <param name="arriveTime">Seconds until the first item lands.</param>
    /// <param name="duration">Seconds from then until the last one does.</param>
    protected void Launch(float leadTime, out float arriveTime, out float duration)
    {
        (arriveTime, duration) = (leadTime + moveTweenTime + leastExtra, mostExtra - leastExtra);
        if (longest is not var (flight, item)) return;
        flight.OnComplete(() =>
        {
            item.SceneObject.SetActive(false);
            Finish();
        });
    }

    protected virtual void Finish()
    {
        TweenPlaying = false;
        SceneObject.SetActive(false);
    }

    private Transform MakeItem()
    {
        Transform item = UIRes.AddChild<RectNode>(Transform, ItemTemplate)!.Transform;
        item.Child(0).TweenScale(new Vector3(0, 1, 1), SquashSeconds).Eased(Ease.InQuart).Yoyo().Delayed(Rng.Range(0, LatestSquash));
        return item;
    }
}
