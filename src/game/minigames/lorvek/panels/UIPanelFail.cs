namespace Brickyard.Lorvek;

/// <summary>A run that was not continued: its coins (500 for nothing eaten), which a video pays, and the half-price offer.</summary>
public sealed class UIPanelFail : ResultPanel
{
    private const float SlideSeconds = 0.7f, Travel = 1500;

    public SceneObject adBtn = null!, GoldParent = null!;
    public Text CoinNum = null!;

    protected override Text Coins => CoinNum;

    public override void OnShow()
    {
        int score = CameraController.instance.totalScore;
        Fill(score == 0 ? 500 : score * 5);
        adBtn.SetActive(true);
        Transform.KillTweens(false);
        Transform.LocalPosition = new Vector3(0, Travel, 0);
        Transform.TweenLocalPosition(Axis.Y, 0, SlideSeconds).Eased(Ease.InOutBack);
    }
}
