namespace Brickyard;

// TODO(windows)
public static class TaskCreater { public static void UpgradeWorker(int level) { } }
