namespace Brickyard;

// TODO(windows)
public class TaskData : BaseData;
