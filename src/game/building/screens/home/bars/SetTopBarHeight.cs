namespace Brickyard;

/// <summary>Measures how far down the screen the top bar's frame reaches, for windows that begin below it.</summary>
public sealed class SetTopBarHeight : Component
{
    public RectNode rectTransform = null!;

    protected override void OnFirstFrame() => UIConstDefine.TopbarTotalHeigth = (int)(rectTransform.Size.Y - rectTransform.OffsetMax.Y);
}
