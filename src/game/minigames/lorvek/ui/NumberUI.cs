namespace Brickyard.Lorvek;

/// <summary>A two-digit counter of digit pictures, without animation. Bound to nothing.</summary>
public sealed class NumberUI : Component
{
    public int number { get; private set; }

    public RawImage rawImage1 = null!, rawImage2 = null!;

    public void SetNumber(int n)
    {
        number = Math.Min(n, Combo.Most);
        rawImage2.SceneObject.SetActive(number >= 10);
        Digits.Show(rawImage1, number >= 10 ? number / 10 : number);
        if (number >= 10) Digits.Show(rawImage2, number % 10);
    }
}
