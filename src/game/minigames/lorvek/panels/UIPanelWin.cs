namespace Brickyard.Lorvek;

/// <summary>A won level: its coins, which a video pays, and the half-price offer.</summary>
public sealed class UIPanelWin : ResultPanel
{
    public SceneObject goldParent = null!;
    public Text coinText = null!;

    protected override Text Coins => coinText;

    public override void OnShow() => Fill(CameraController.instance.totalScore * 5);
}
