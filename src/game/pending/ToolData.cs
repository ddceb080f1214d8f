namespace Brickyard;

// TODO(side)
public class ToolData : BaseData { public ToolData() { } public ToolData(int id) => Id = id; [PrimaryKey] public int Id { get; set; } public bool BuildFinish, Locked, CanUnlock; public void SetCanUnlock() { } public void UnlockTool() { } public void Reset() { } }
