namespace Brickyard;

// TODO(side)
public class TemWkData : BaseData { public TemWkData() { } public TemWkData(string day) { } [PrimaryKey] public int ID { get; set; } public int AddSeatTimes, TemFinishWorkerCount; public void ChangeTemFinishWorkerCount(int n) { } }
