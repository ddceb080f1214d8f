namespace Brickyard;

/// <summary>An empty manager, kept as a place for experiments.</summary>
public class HugeBigManger : Singleton<HugeBigManger>;
