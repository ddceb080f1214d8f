using System.Globalization;

namespace Brickyard;

/// <summary>After a sign-in that paid tool pieces, says how many, and leads into the workshop.</summary>
public sealed class GetToolPsWidget : PopupWidget
{
    public Button closeBtn = null!;
    public Text text = null!;
    public Button getRewardButton = null!;

    private readonly Wiring wiring = new();
    private UserData? userData;

    public void AddListening()
    {
        userData = GameData.Instance.MainUserData;
        wiring.On<int>(EGameEvent.home_GetSigninReward, ShowWidget);
        wiring.OnPress(closeBtn, Hide);
        wiring.OnPress(getRewardButton, HomeController.Instance.OnChangeToToolBuild);
    }

    public void RemoveListening()
    {
        wiring.Undo();
        userData = null;
    }

    /// <param name="ratio">Doubled when the sign-in was taken with a video.</param>
    public void ShowWidget(int ratio)
    {
        if (userData == null) return;
        SigninConfigData row = ConfigModel.GetSigninConfigData(userData.SigninDays - 1);
        if (row.RewardType != nameof(SigninRewardType.toolPs)) return;
        Show();
        text.Value = $"x{(ratio * row.RewardCount).ToString(CultureInfo.InvariantCulture)}";
    }
}
