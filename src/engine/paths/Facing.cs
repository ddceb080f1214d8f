namespace Brickyard.Engine;

/// <summary>How a <see cref="PathFollower"/> turns its object.</summary>
public enum Facing
{
    /// <summary>Along the path, but upright on slopes.</summary>
    Level,

    /// <summary>Along the path, nose up and down too.</summary>
    Ahead,

    Unchanged,
}
