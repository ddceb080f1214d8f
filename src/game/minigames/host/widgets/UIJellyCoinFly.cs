namespace Brickyard;

/// <summary>Coins that fly from a reward to the counter. With fewer than nine the flight is over before the counter is told.</summary>
public sealed class UIJellyCoinFly : UIElement
{
    private const float FlightSeconds = 0.7f;
    private const float Stagger = 0.04f;
    private const float CountUpAfter = 1;

    /// <summary>The scale at which a coin is as large as the counter's icon.</summary>
    public static readonly Vector3 LandingScale = new(0.736f);

    private static readonly Curve SlowStart = new(new CurveKey(0, 0), new CurveKey(0.6f, 0.3f), new CurveKey(1, 1));

    private Transform[] mListTrans = [];

    public override void OnCreate() => mListTrans = [.. rectTransform.Transform.Children];

    public override void OnHide()
    {
        foreach (Transform coin in mListTrans) coin.LocalScale = Vector3.One;
    }

    /// <summary>Flies between two world positions. Show the element first; it hides itself before it calls back.</summary>
    /// <remarks>The last coin's landing is the call back, so an element without coins never calls back and stays shown: every
    /// template gives it ten.</remarks>
    public void Display(Vector3 start, Vector3 end, Vector3 targetScale, Action? callBack)
    {
        Host.Supporter.PlaySe("GoldHeap7");
        Tween? last = null;
        foreach ((int index, Transform coin) in mListTrans.Index())
        {
            Vector3 scattered = start + new Vector3(Rng.Range(-1f, 1f), Rng.Range(0f, 1f), 0);
            Vector3 halfway = (scattered + end) / 2 + Vector3.UnitX * Rng.Range(-0.5f, 0.5f);
            coin.Position = start;
            coin.TweenScale(targetScale, FlightSeconds).Delayed(Stagger * index).Eased(SlowStart);
            last = coin.TweenPath([start, scattered, halfway, end], FlightSeconds).Delayed(Stagger * index).Eased(SlowStart);
        }

        last?.OnComplete(() =>
        {
            Hide();
            callBack?.Invoke();
        });
        this.Later(CountUpAfter, () => EventManager.Instance.Notify(ListenID.REFRESH_RESOURCE_VAL_ANI));
    }
}
