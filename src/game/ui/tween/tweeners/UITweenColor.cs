/*
 * The two Begin methods launch from the present colour or from a given one, and OnUpdate writes
 * the blend through value to the graphic that cachedImage finds and keeps.
 */
namespace Brickyard.UITween;

/// <summary>Changes the colour of the graphic on its object or below it.</summary>
public sealed class UITweenColor : UITweenerBase
{
    public Color from = Color.White;
    public Color to = Color.White;

    private Graphic? mImage;

    /// <summary>
    /// Looks again once the kept graphic is gone, and turns to Require only when the search on and
    /// below the object finds none.
    /// </summary>
    public Graphic cachedImage => mImage.IsAlive() ? mImage : mImage = GetInChildren<Graphic>() ?? Require<Graphic>();

    public Color value { get => cachedImage.Color; set => cachedImage.Color = value; }

    public static UITweenColor Begin(SceneObject go, float duration, Color color) =>
        Launch<UITweenColor>(go, duration, tween => (tween.from, tween.to) = (tween.value, color));

    public static UITweenColor Begin(SceneObject go, float duration, Color FromColor, Color ToColor) =>
        Launch<UITweenColor>(go, duration, tween => (tween.from, tween.to) = (FromColor, ToColor));

    public override void SetStartToCurrentValue() => from = value;

    public override void SetEndToCurrentValue() => to = value;

    protected override bool Moves => false;

    protected override void OnUpdate(float factor, bool isFinished) => value = Maths.Lerp(from, to, factor);
}
