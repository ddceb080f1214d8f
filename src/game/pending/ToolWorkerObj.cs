namespace Brickyard;

// TODO(side)
public class ToolWorkerObj : Component { public void FinishCircle() { } public void CircleStart() { } }
