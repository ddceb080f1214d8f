namespace Brickyard.Engine;

/// <summary>Has a copy of the component take over a non-public field (or, as <c>[field: Copied]</c>, a property's).</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class CopiedAttribute : Attribute;
