namespace Brickyard.Engine;

/// <summary>Settings of a shadow on all sides. It draws nothing: <see cref="Text"/> has its own outline.</summary>
public class Outline : DropShadow;
