namespace Brickyard;

/// <summary>The kinds of things that a fit level lays out behind its walls.</summary>
public enum EFitPropType
{
    None = 0,
    FitRate = 1,
    FitTreasure = 2,
    FitCoin = 3,
}
