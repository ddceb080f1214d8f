namespace Brickyard.UITween;

/// <summary>Which way a tween plays. <see cref="Toggle"/> and <see cref="Stop"/> are only ever requests to a group.</summary>
public enum Direction { Reverse = -1, Toggle = 0, Forward = 1, Stop = 2 }
