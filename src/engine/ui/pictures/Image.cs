namespace Brickyard.Engine;

/// <summary>Shows a sprite, nine-sliced if it has a border; without a sprite, plain colour.</summary>
public partial class Image : Graphic, IPreferredSize
{
    public Sprite? Sprite { get; set => Change(ref field, value); }

    /// <summary>When false the sprite's border stretches with the rest.</summary>
    public bool Sliced { get; set => Change(ref field, value); } = true;

    /// <summary>Scales a sliced sprite's border, or a tiled sprite's tiles.</summary>
    public float DetailScale { get; set => Change(ref field, value); } = 1;

    /// <summary>Repeats the sprite instead of stretching it.</summary>
    public bool Tiled { get; set => Change(ref field, value); }

    /// <summary>Fits the sprite into the rectangle without distorting it.</summary>
    public bool KeepsAspect { get; set => Change(ref field, value); }

    public FillMode Fill { get; set => Change(ref field, value); }

    /// <summary>In 0..1. It counts only with a <see cref="Fill"/>.</summary>
    public float FillAmount { get; set => Change(ref field, float.IsNaN(value) ? 0 : Maths.Clamp01(value)); } = 1;

    public override Texture? MainTexture => Sprite?.Texture;

    public float PreferredWidth => Sprite?.Size.X ?? 0;

    public float PreferredHeight => Sprite?.Size.Y ?? 0;

    /// <summary>Gives the rectangle the sprite's own size.</summary>
    public void SetNativeSize()
    {
        if (Sprite == null) return;
        RectNode.AnchorMax = RectNode.AnchorMin;
        RectNode.SizeDelta = Sprite.Size;
    }
}
