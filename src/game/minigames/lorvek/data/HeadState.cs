namespace Brickyard.Lorvek;

/// <summary>A head's state in the record's head list.</summary>
public enum HeadState
{
    NotOwned = 1,
    Owned = 2,
    OnUse = 3,
}
