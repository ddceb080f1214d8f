namespace Brickyard.Engine;

/// <summary>A part of a texture.</summary>
/// <param name="region">In the texture's pixels, from its top left.</param>
/// <param name="size">Its own size in screen pixels.</param>
public sealed class Sprite(Texture texture, Rect region, Vector2 size) : Asset
{
    public Sprite(Texture texture)
        : this(texture, new Rect(0, 0, texture.Width, texture.Height), new Vector2(texture.Width, texture.Height)) { }

    public Texture Texture => texture;

    public Vector2 Size => size;

    /// <summary>The edges that do not stretch, in screen pixels: left, bottom, right, top.</summary>
    public Vector4 Border { get; init; }

    /// <summary>Texture coordinates; <see cref="Rect.Min"/> is the picture's top left.</summary>
    public Rect Uv { get; } =
        new(region.X / texture.Width, region.Y / texture.Height, region.Width / texture.Width, region.Height / texture.Height);

    /// <summary>The texture coordinates of a point of the picture, given in 0..1 from its bottom left.</summary>
    public Vector2 UvAt(float x, float y) => new(Uv.X + Uv.Width * x, Uv.Y + Uv.Height * (1 - y));

    /// <summary>The same picture under another name.</summary>
    public Sprite Renamed(string name) => new(texture, region, size) { Border = Border, Name = name };
}
