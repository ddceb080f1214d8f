namespace Brickyard;

/// <summary>Draws the side guides, which their screens record themselves.</summary>
public sealed class NormalNewHandWidget : GuideWidget
{
    public override void AddListener() =>
        Listen(EGameEvent.NormalNewHand_Show, EGameEvent.NormalNewHand_Click, EGameEvent.NormalNewHand_Finish);
}
