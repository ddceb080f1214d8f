namespace Brickyard;

// TODO(windows)
public enum SigninRewardType { gold, worker, toolPs }
