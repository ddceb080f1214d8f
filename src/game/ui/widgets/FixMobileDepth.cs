namespace Brickyard;

/// <summary>Marks a camera that needs its depth kept. Every camera here keeps it, so there is nothing to switch on.</summary>
public sealed class FixMobileDepth : Component;
