namespace Brickyard;

// TODO(side)
public class UserTool : BaseData { [PrimaryKey] public int ID { get; set; } public int UserMaxToolId, UserToolId, BuildingToolId, RewardPiece; public void SetRewardPiece(int n) { } public void ChangeBuildingTool(int id) { } public void Reset() { } }
