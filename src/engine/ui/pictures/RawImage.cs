namespace Brickyard.Engine;

/// <summary>Shows a whole texture, such as what a camera has drawn; without one, plain colour.</summary>
public class RawImage : Graphic
{
    public Texture? Texture { get; set => Change(ref field, value); }

    /// <summary>The part that is shown; <see cref="Rect.Min"/> is its top left.</summary>
    public Rect Uv { get; set => Change(ref field, value); } = new(0, 0, 1, 1);

    public override Texture? MainTexture => Texture;

    public void SetNativeSize()
    {
        if (Texture == null) return;
        RectNode.AnchorMax = RectNode.AnchorMin;
        RectNode.SizeDelta = new Vector2(Texture.Width, Texture.Height) * Uv.Size;
    }

    protected override void BuildMesh(UiMesh mesh) => mesh.AddRect(RectNode.Rect, Color, Uv);
}
