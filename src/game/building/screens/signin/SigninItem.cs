/*
 * Draws one calendar cell from the config row of its step; SignInLine calls Show again whenever
 * the calendar is shown.
 */
using System.Globalization;

namespace Brickyard;

/// <summary>One day of the calendar, for show only: its reward, and whether it is claimed or today's.</summary>
public sealed class SigninItem : Component
{
    public TMPLocalize textDay = null!;
    public Image itemType = null!;
    public Text textNum = null!;
    public Button clickButton = null!;
    public SceneObject geted = null!;
    public SceneObject selectButton = null!;

    private SigninConfigData? m_signConfigData;

    public void Show(int index, int signedDays)
    {
        SigninConfigData row = m_signConfigData = ConfigModel.GetSigninConfigData(index);
        itemType.Sprite = UIRes.LoadSpriteResources("Construction/" + row.RewardType);
        // Tool pieces are counted in RewardCount; gold and workers take their number from the
        // RewardNum text.
        textNum.Value = "+" + (row.RewardType == nameof(SigninRewardType.toolPs)
            ? row.RewardCount.ToString(CultureInfo.InvariantCulture)
            : NumUtils.SimpleToNormalValue(NumUtils.Parse(row.RewardNum)));
        textDay.Show((row.Day + 1).ToString(CultureInfo.InvariantCulture));
        clickButton.Require<Image>().TakesTaps = false;
        selectButton.SetActive(false);
        // With 2 days signed, steps 0 and 1 are marked claimed, step 2 is selected, and later ones
        // are neither.
        geted.SetActive(row.Day < signedDays);
        selectButton.SetActive(row.Day == signedDays);
    }

    public void GetSigninReward() { }

    protected override void OnEnabled() => clickButton.Clicked.RemoveAll();
}
