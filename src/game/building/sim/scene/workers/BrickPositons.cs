namespace Brickyard;

/// <summary>One slot of a tray. Bricks differ in size from building to building, and so does the slot's place.</summary>
public sealed class BrickPositons : Component
{
    /// <summary>By building id.</summary>
    public Transform[] pos = [];
}
