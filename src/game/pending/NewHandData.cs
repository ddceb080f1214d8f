namespace Brickyard;

// TODO(screens)
public class NewHandData : BaseData { public NewHandData() { } public NewHandData(int id) => ID = id; [PrimaryKey] public int ID { get; set; } public void NewWorldUnlock() { } }
