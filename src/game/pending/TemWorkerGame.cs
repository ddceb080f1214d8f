namespace Brickyard;

// TODO(side)
public class TemWorkerGame { public TemWorkerGame(TemWkData data) { } public int MulCall; }
