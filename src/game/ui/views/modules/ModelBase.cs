namespace Brickyard;

/// <summary>Base of what a module's controller knows.</summary>
public class ModelBase;
