namespace Brickyard.Engine;

/// <summary>A flat picture in the world, centred on its transform, a hundred of its pixels to the unit.</summary>
public sealed class SpriteRenderer : QuadRenderer
{
    private const float PixelsPerUnit = 100;

    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    public bool FacesCamera { get; set; }

    public override void Describe(Camera camera, DrawList list)
    {
        if (Sprite == null) return;
        Transform axes = FacesCamera ? camera.Transform : Transform;
        Vector2 half = Sprite.Size * Transform.WorldScale.XY / (2 * PixelsPerUnit);
        list.Use(Sprite.Texture);
        list.AddQuad(Transform.Position - camera.Transform.Position, axes.Right * half.X, axes.Up * half.Y, Sprite.Uv, Color);
    }
}
