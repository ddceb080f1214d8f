namespace Brickyard;

/// <summary>The tracker of a service that no build is connected to, so it sends nothing.</summary>
public class GaTracker : DevTracker;
