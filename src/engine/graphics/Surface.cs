namespace Brickyard.Engine;

/// <summary>How a material takes the light.</summary>
public enum Surface
{
    Matte,

    /// <summary>With a highlight: jelly, plastic, gold.</summary>
    Glossy,

    /// <summary>Matte, with mortar along the edges of each face, found from texture coordinates that run 0..1 across it.</summary>
    Brick,

    /// <summary>Glossy, with moving ripples.</summary>
    Water,

    /// <summary>Takes no light and no shadow.</summary>
    Unlit,
}
