/*
 * Changes a number in place, as groups of 1000 with the lowest first. Sums go through AddTimes,
 * which settles the groups and stops at zero; products gather in a separate list, so the factors
 * stay intact until TakeProduct stores it. Sqrt builds on both kinds of step.
 */
namespace Brickyard;

public partial class BigNumber
{
    private const int MostSqrtSteps = 10_000;

    public void Add(BigNumber? n) => AddTimes(n, 1);

    /// <summary>Taking more than the number holds leaves zero.</summary>
    public void Subtract(BigNumber? n) => AddTimes(n, -1);

    /// <summary>Fractions stay in the groups where the products leave them.</summary>
    public void Multiple(float _num)
    {
        List<float> product = [];
        for (int i = 0; i < Data.Count; i++) Accumulate(product, i, Data[i] * _num);
        TakeProduct(product);
    }

    public void Multiple(BigNumber? n)
    {
        if (n is null || n.Data.Count == 0) return;
        List<float> product = [];
        for (int i = 0; i < n.Data.Count; i++)
        {
            // Positions add up: 2,000 × 3,000 is [0, 2] × [0, 3], which puts 6 in group 2, six
            // million.
            for (int j = 0; j < Data.Count; j++) Accumulate(product, i + j, n.Data[i] * Data[j]);
        }
        sign *= n.sign;
        TakeProduct(product);
    }

    /// <summary>
    /// Overwrites this number, so Sqrt squares a clone to keep its mean.
    /// </summary>
    public BigNumber Square()
    {
        Multiple(Clone());
        return this;
    }

    /// <summary>By bisection, until the square is within 1 of the number.</summary>
    public BigNumber Sqrt()
    {
        BigNumber low = NumUtils.ParseInteger(0);
        BigNumber high = Clone();
        for (int step = 0; ; step++)
        {
            BigNumber mean = NumUtils.ComputeMean(low, high);
            BigNumber square = mean.Clone().Square();
            square.Refresh();
            if (NumUtils.SubtractAbs(this, square).ShortenValue() is { Unit: 0, Value: <= 1 } || step > MostSqrtSteps)
            {
                Data = mean.Data;
                return this;
            }
            if (CompareTo(square) >= 0) low = mean;
            else high = mean;
        }
    }

    private void AddTimes(BigNumber? n, int factor)
    {
        if (n is null || n.Data.Count == 0) return;
        Extend(Data, n.Data.Count - 1);
        // For 1,200 − 300, [200, 1] becomes [-100, 1]; Normalise then borrows to give [900, 0],
        // and Settle drops the zero.
        for (int i = 0; i < n.Data.Count; i++) Data[i] += n.Data[i] * n.sign * factor;
        Normalise();
        Settle();
        // Normalise cannot borrow for the top group, so a negative one means the total fell below
        // zero.
        if (Data[^1] < 0) Data = [0];
    }

    /// <summary>Unlike in an addition, a group of exactly 1000 does not carry.</summary>
    private static void Accumulate(List<float> groups, int index, float amount)
    {
        Extend(groups, index);
        groups[index] += amount;
        if (groups[index] > Base) Carry(groups, index);
    }

    /// <summary>
    /// Folds groups beyond the last unit into it, then a top group below 1 into the next: 2,000 ×
    /// 0.25 gives [0, 0.5], stored as [500].
    /// </summary>
    private void TakeProduct(List<float> product)
    {
        Extend(product, 0);
        while (product.Count > TB.Length) FoldTop(product);
        DropTopZeros(product);
        while (product.Count > 1 && product[^1] is > 0 and < 1) FoldTop(product);
        Data = product;
    }
}
