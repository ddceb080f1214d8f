namespace Brickyard.Content.Jelly;

/// <summary>The holes of the walls, in bricks of <see cref="Walls.Brick"/>. Each leaves a jelly about 15 % to spare.</summary>
public enum Hole
{
    /// <summary>Only the flat jelly: 6 bricks wide, 2 high.</summary>
    Flat,

    /// <summary>Only the tall jelly.</summary>
    Tall,

    /// <summary>Only a jelly near its own shape.</summary>
    Square,

    /// <summary>A letterbox for any rather flat jelly.</summary>
    Wide,

    /// <summary>A doorway for any rather tall jelly.</summary>
    Narrow,
}
