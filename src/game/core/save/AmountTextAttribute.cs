namespace Brickyard;

/// <summary>Marks a stored big-number text of money, which play never makes below zero. Any other text is damage and starts at
/// zero.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field)]
public sealed class AmountTextAttribute : Attribute
{
    public const string Zero = "{0,0}";
}
