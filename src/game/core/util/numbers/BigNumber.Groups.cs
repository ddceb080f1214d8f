namespace Brickyard;

public partial class BigNumber
{
    /// <summary>Moves the fractions of the upper groups down and drops zeros from the top. It does not carry.</summary>
    /// <remarks>Virtual for the food game's numbers, whose own ends every addition that runs it.</remarks>
    public virtual void Refresh()
    {
        for (int k = Data.Count - 2; k >= 0; k--)
        {
            double whole = Math.Floor(Data[k + 1]);
            Data[k] += (float)Math.Round((Data[k + 1] - whole) * Base);
            Data[k + 1] = (float)whole;
        }
        DropTopZeros(Data);
    }

    /// <summary>Carries groups of 1000 or more upward. The group of the last unit takes whatever reaches it.</summary>
    internal void Normalise(bool borrow = true)
    {
        for (int i = 0; i < Data.Count && i < TB.Length - 1; i++)
        {
            if (Data[i] >= Base) Carry(Data, i);
            else if (borrow && Data[i] < 0 && i < Data.Count - 1)
            {
                float borrowed = MathF.Ceiling(-Data[i] / Base);
                Data[i] += borrowed * Base;
                Data[i + 1] -= borrowed;
            }
        }
    }

    /// <summary>Appends zero groups until <paramref name="index"/> exists.</summary>
    internal static void Extend(List<float> groups, int index)
    {
        while (groups.Count <= index) groups.Add(0);
    }

    /// <summary>Brings the groups into the one form that an amount has: whole above group 0, below 1000, no zero on top.</summary>
    private void Settle()
    {
        Refresh();
        Normalise();
        DropTopZeros(Data);
    }

    private static void Carry(List<float> groups, int index)
    {
        Extend(groups, index + 1);
        groups[index + 1] += (float)Math.Floor(groups[index] / (double)Base);
        groups[index] %= Base;
    }

    private static void FoldTop(List<float> groups)
    {
        groups[^2] += groups[^1] * Base;
        groups.RemoveAt(groups.Count - 1);
    }

    private static void DropTopZeros(List<float> groups)
    {
        while (groups.Count > 1 && groups[^1] == 0) groups.RemoveAt(groups.Count - 1);
    }
}
