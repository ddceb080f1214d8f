namespace Brickyard.Content;

/// <summary>A sprite that the bake renders from the meshes of a model, lit as the game lights them.</summary>
/// <param name="Address">"Sprites/folder/name".</param>
/// <param name="Width">In screen pixels.</param>
/// <param name="Height">In screen pixels.</param>
/// <param name="Model">Built as a template, so no hook or animation runs. It cannot load what is baked, such as tables.</param>
public sealed record ModelPicture(string Address, int Width, int Height, Func<SceneObject> Model)
{
    /// <summary>The yaw that shows a figure, which faces +z, three-quarters from the front.</summary>
    public const float FigureYaw = 160;

    /// <summary>The camera's heading in degrees; at 0 it looks along +z. The sun always shines over its left shoulder.</summary>
    public float Yaw { get; init; } = -25;

    /// <summary>How many degrees the camera looks down.</summary>
    public float Pitch { get; init; } = 20;

    /// <summary>Degrees across the framed box: the more, the stronger the perspective.</summary>
    public float FieldOfView { get; init; } = 24;

    /// <summary>The part of the model's space that fills the picture; all of the model when not given.</summary>
    public Bounds? Frame { get; init; }

    /// <summary>The share of the shorter side that is left free at each edge.</summary>
    public float Margin { get; init; } = 0.04f;

    /// <summary>The width of the icons' ink line around the model, in pixels; 0 for none.</summary>
    public float Outline { get; init; }

    /// <summary>A soft patch of shade under the model, for one that brings no ground of its own.</summary>
    public bool GroundShadow { get; init; }

    /// <summary>A gradient behind the model; transparent when not given.</summary>
    public (Color Top, Color Bottom)? Backdrop { get; init; }

    /// <summary>Rounds the picture's corners off, in pixels.</summary>
    public float CornerRadius { get; init; }
}
