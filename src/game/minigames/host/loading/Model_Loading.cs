namespace Brickyard;

/// <summary>The state of the hub's loading view, which has none.</summary>
public sealed class Model_Loading : ModelBase;
