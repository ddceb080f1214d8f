namespace Brickyard;

/// <summary>Marks the property whose value, after the record's type name, makes its key in the store.</summary>
[AttributeUsage(AttributeTargets.Property, Inherited = false)]
public class PrimaryKeyAttribute : Attribute;
