namespace Brickyard.Lorvek;

/// <summary>Marks the key property of the food game's record, as the shared marker does.</summary>
[AttributeUsage(AttributeTargets.Property, Inherited = false)]
public sealed class PrimaryKeyAttribute : Brickyard.PrimaryKeyAttribute;
