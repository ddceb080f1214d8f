namespace Brickyard;

// TODO(windows)
public class OrnamentData : BaseData { public OrnamentData() { } public OrnamentData(int buildId, int index, string unlockType, bool firstFree) => (ID, BuildingId, Index, Unlock) = ($"{buildId}_{index}", buildId, index, firstFree || unlockType == OrnamentConfigData.Free); [PrimaryKey] public string ID { get; set; } = ""; public int BuildingId { get; set; } public int Index { get; set; } public bool Active { get; set; } public bool Popup { get; set; } public bool Unlock { get; set; } public void SetActive() { Active = true; SaveData(); } public void SetPopup() { Popup = true; SaveData(); } public void UnlockObj() { Unlock = true; SaveData(); } public void Reset() { } }
