namespace Brickyard;

/// <summary>What a view class declares in its static field <c>InitViewAttribute</c>.</summary>
/// <param name="PanelPath">The address of its template.</param>
public sealed record ViewAttribute(string PanelPath, EViewRoot ViewRoot, EViewDestroy ViewDestroy);
