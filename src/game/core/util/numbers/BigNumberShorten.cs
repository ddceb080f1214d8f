namespace Brickyard;

/// <summary>A big number as one value with one unit.</summary>
public class BigNumberShorten(double value = 0, int unit = 0)
{
    public double Value { get; set; } = value;

    /// <summary>An index into <see cref="NumUtils.TB"/>.</summary>
    public int Unit { get; set; } = unit;

    /// <summary>Moves a value below 1 down by one unit.</summary>
    public void UpdateUnit()
    {
        if (Value >= 1 || Unit <= 0) return;
        Unit--;
        Value *= NumUtils.BASE;
    }

    public string ToString1()
    {
        UpdateUnit();
        return $"[{{t{NumUtils.TB[Unit]}{NumUtils.General(Value)}}}]";
    }

    public string ToString2()
    {
        UpdateUnit();
        return $"[{{{Unit},{NumUtils.General(Value)},t{NumUtils.TB[Unit]},{NumUtils.TB[Unit]}}}]";
    }
}
