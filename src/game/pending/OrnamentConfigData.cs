namespace Brickyard;

// TODO(windows)
public class OrnamentConfigData { public const string Free = "Free", AD = "AD"; public int Index; public string Type = ""; public string UnlockType = ""; }
