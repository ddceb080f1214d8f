namespace Brickyard;

/// <summary>Dims a button's image or brings it back, with a punch if wanted.</summary>
public sealed class AlphaButton : Component
{
    private const float DimAlpha = 0.5f;

    public Image alphaChangeImage = null!;
    public Color startColor = Color.White;

    public void Change(bool show, bool tween)
    {
        alphaChangeImage.Color = startColor = startColor.WithAlpha(show ? 1 : DimAlpha);
        Transform.LocalScale = Vector3.One;
        if (tween) Transform.PunchScale(new Vector3(0.5f), seconds: 0.2f, vibrato: 1, elasticity: 1);
    }
}
