namespace Brickyard;

/// <summary>A request for an effect that waits for the effect's template.</summary>
public record SpawnInfo(string name, Action<Transform>? callBack, int maxCount);
