namespace Brickyard.Lorvek;

/// <summary>A toast that rises and goes.</summary>
public sealed class UINotify : UIBase
{
    private const float RiseSeconds = 2;

    /// <summary>How far it rises: a world unit of the panels' canvas, a tenth of the screen's height.</summary>
    private const float RisePixels = 192;

    public Text NotifyText = null!;

    public void OnOpen(string text)
    {
        NotifyText.Value = text;
        NotifyText.Color = NotifyText.Color.WithAlpha(1);
        NotifyText.KillTweens(false);
        Transform.LocalPosition = Vector3.Zero;
        Transform.TweenLocalPosition(Axis.Y, RisePixels, RiseSeconds).OnComplete(() => UIManager.instance.DestoryUI(this));
    }
}
