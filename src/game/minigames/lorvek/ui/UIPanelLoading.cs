namespace Brickyard.Lorvek;

/// <summary>A loading panel that play never shows: the Loading scene stands between levels.</summary>
public sealed class UIPanelLoading : UIBase;
