namespace Brickyard;

/// <summary>Marks an object that belongs to an ad network which this build does not use.</summary>
public class ApplovinDeactive : Component;
