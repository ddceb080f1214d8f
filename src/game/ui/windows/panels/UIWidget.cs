namespace Brickyard;

/// <summary>A panel that opens among the pages without replacing them.</summary>
public class UIWidget : UIPanel;
