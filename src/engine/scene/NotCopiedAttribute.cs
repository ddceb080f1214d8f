namespace Brickyard.Engine;

/// <summary>Keeps a field out of copies. On a class: a reference to one is left unset in a copy, as for handles of running work.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class)]
public sealed class NotCopiedAttribute : Attribute;
