namespace Brickyard;

/// <summary>Would announce gold earned while away. The game pays none, so no screen holds it and its video button does nothing.</summary>
public sealed class OfflineCoinPopupWidget : PopupWidget
{
    public Button returnButton = null!;
    public Button adButton = null!;
    public Text coinNum = null!;
    public Text rewardRatioText = null!;

    /// <summary>For whoever puts the popup to use to set.</summary>
    public AdObj? m_adObj;

    private readonly Wiring wiring = new();

    public void AddListening()
    {
        wiring.OnPress(returnButton, Hide);
        wiring.On<int>(EGameEvent.videoAd_Showed, AdShowed);
    }

    public void RemoveListening()
    {
        m_adObj = null;
        wiring.Undo();
    }

    public void ShowWidget(BigNumber amount)
    {
        coinNum.Value = "+ " + NumUtils.SimpleToNormalValue(amount);
        rewardRatioText.Value = $"x{m_adObj?.AdConfigData.RewardRatio ?? 1}";
        Show();
    }

    public void AdShowed(int id) { }
}
