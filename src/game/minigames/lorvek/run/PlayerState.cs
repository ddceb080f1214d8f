namespace Brickyard.Lorvek;

/// <summary>Where the tongue is.</summary>
public enum PlayerState
{
    Idle = 1,
    ShowTangue = 2,
    HideTangue = 3,
}
