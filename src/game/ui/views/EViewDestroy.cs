namespace Brickyard;

/// <summary>How long a hidden view is kept: for ever, five minutes, one minute, one second or ten seconds.</summary>
public enum EViewDestroy { UnClear, Cache_5, Cache_1, Clear, Test }
