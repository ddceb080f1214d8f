namespace Brickyard;

// TODO(side)
public class TemWorker : Component { public bool WorkerEnd; public void WorkerBack() { } }
