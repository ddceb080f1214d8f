namespace Brickyard;

/// <summary>Whether a view wants the shared backdrop below it, and whether a tap on that hides the view.</summary>
public enum EViewMaskType { None, Mask, ClickHide }
