namespace Brickyard;

/// <summary>How a request ended.</summary>
public enum EHttpResultType { Success, Fail, Retry }
