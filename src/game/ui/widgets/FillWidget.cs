using System.Globalization;

namespace Brickyard;

/// <summary>A label that counts up to a maximum as what is still missing runs down.</summary>
public sealed class FillWidget : Component
{
    public Text m_Text = null!;

    private int curNum;
    private int maxNum;

    public void Show(UIItemFillData data, float delay = 0) => (curNum, maxNum, m_Text.Value) = (data.CurValue, data.MaxValue, data.Text);

    public void Show(int missing) => m_Text.Value = (maxNum - missing).ToString(CultureInfo.InvariantCulture);

    /// <summary>It starts at once, whatever the delay.</summary>
    public void TweenToZero(float delay, float totalTime) =>
        Tween.Value(this, curNum, 0, totalTime, missing => Show(Maths.FloorToInt(missing))).Eased(Ease.Linear);
}
