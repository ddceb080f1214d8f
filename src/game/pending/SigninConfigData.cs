namespace Brickyard;

// TODO(windows)
public class SigninConfigData { public int Day; public string RewardType = ""; public string RewardNum = ""; public int RewardCount; }
