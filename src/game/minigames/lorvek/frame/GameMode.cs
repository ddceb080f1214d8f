namespace Brickyard.Lorvek;

/// <summary>Levels, the endless run, or the camera mode of the menu.</summary>
public enum GameMode
{
    Normal = 1,
    NoEnd = 2,
    Camera = 3,
}
