namespace Brickyard.Lorvek;

/// <summary>The combo counter: two digit pictures that pop at every new count.</summary>
public sealed class Combo : Component
{
    public const int Most = 99;

    public int number { get; private set; }

    public RawImage rawImage1 = null!, rawImage2 = null!;

    /// <summary>Below 10 one digit; the count stops at 99.</summary>
    public void SetNumber(int n)
    {
        number = Math.Min(n, Most);
        rawImage1.SceneObject.SetActive(number >= 10);
        if (number >= 10) Digits.Show(rawImage1, number / 10);
        Digits.Show(rawImage2, number % 10);
        Transform.KillTweens(false);
        Transform.LocalScale = new Vector3(0.1f);
        Transform.TweenScale(0.7f, 0.3f).Eased(Ease.OutBack);
    }
}
