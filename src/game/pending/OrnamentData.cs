namespace Brickyard;

// TODO(windows)
public class OrnamentData : BaseData { public OrnamentData() { } public OrnamentData(int buildId, int index, string unlockType, bool firstFree) => (ID, Index) = ($"{buildId}_{index}", index); [PrimaryKey] public string ID { get; set; } = ""; public int Index { get; set; } public bool Active { get; set; } public void SetActive() => Active = true; public void Reset() { } }
