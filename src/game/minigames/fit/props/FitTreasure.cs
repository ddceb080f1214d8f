namespace Brickyard;

/// <summary>The chest after the last bonus wall. It is credited when the role has passed all the walls.</summary>
public sealed class FitTreasure : FitPropBase
{
    /// <summary>Coins.</summary>
    public int Val = 10;

    public void NotifyGetTreasure() => FitSectionLogic.Instance.ExtraCoin += Val;
}
