namespace Brickyard.Engine;

/// <summary>Lets the pointer hit the graphics whose nearest canvas is the one beside it.</summary>
public sealed class Raycaster : Component;
