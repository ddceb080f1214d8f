namespace Brickyard;

/// <summary>Moves a bar clear of a phone's notch or home strip.</summary>
public sealed class MobliePhoneUIBarAdaption : Component
{
    private const float DesignHeight = 1920;
    private const float DesignAspect = 1.7777778f;
    private const float TopShift = -70;
    private const float BottomShift = 45;

    /// <summary>A top bar's background, which is extended up to the screen's edge again.</summary>
    public RectNode? bgRect;

    public BarType Bar;

    public enum BarType { none, top, bottom }

    /// <summary>How far a bar moves up on a screen of that size.</summary>
    public static float AdaptPixel(BarType bar, Vector2 screen) => screen.Y / DesignHeight * bar switch
    {
        BarType.top => TopShift,
        BarType.bottom when screen.Y / screen.X > DesignAspect => BottomShift,
        _ => 0,
    };

    protected override void OnCreated()
    {
        float shift = AdaptPixel(Bar, Screen.Size);
        Transform.LocalPosition += Vector3.Up * shift;
        if (Bar == BarType.top) bgRect?.OffsetMax = new Vector2(0, -shift);
    }
}
