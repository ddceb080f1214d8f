namespace Brickyard.Engine;

/// <summary>Settings of a shadow, for code that stores or swaps them. It draws nothing: <see cref="Text"/> has its own shadow.</summary>
public class DropShadow : Component
{
    public Color Color { get; set; } = Color.Black.WithAlpha(0.5f);

    public Vector2 Distance { get; set; } = new(1, -1);

    public bool UsesGraphicAlpha { get; set; } = true;
}
