namespace Brickyard;

/// <summary>An amount of money of any size, as base-1000 groups with the lowest first. Arithmetic changes it in place.</summary>
public partial class BigNumber
{
    private const int Base = NumUtils.BASE;

    public BigNumber() : this([]) { }

    public BigNumber(List<float> InitData) => Data = InitData;

    /// <summary>A value of 0 or less gives zero.</summary>
    public BigNumber(int _num) : this([])
    {
        for (int rest = _num; rest > 0; rest /= Base) Data.Add(rest % Base);
        if (Data.Count == 0) Data.Add(0);
    }

    public string[] TB => NumUtils.TB;

    /// <summary>Counts only when this number is added to or multiplied with another; comparisons and texts ignore it.</summary>
    public int sign { get; set; } = 1;

    /// <summary>Whole values below 1000 after an addition; a multiplication can leave fractions and a group of exactly 1000.</summary>
    public List<float> Data { get; set; }

    public List<float> GetData() => Data;

    public void SetData(List<float> n) => Data = n;

    /// <summary>Virtual so that a copy of the food game's number is one too.</summary>
    public virtual BigNumber Clone() => new([.. Data]) { sign = sign };

    public bool IsZero() => !Data.Exists(group => group > 0);

    /// <summary>Compares the amounts, however their groups happen to be spread. A missing number counts as the smaller one.</summary>
    public int CompareTo(BigNumber? n)
    {
        if (n is null || n.Data.Count == 0) return 1;
        List<float> mine = SettledGroups();
        List<float> theirs = n.SettledGroups();
        if (mine.Count != theirs.Count) return Math.Sign(mine.Count - theirs.Count);
        for (int i = mine.Count - 1; i >= 0; i--)
        {
            if (mine[i] != theirs[i]) return mine[i] > theirs[i] ? 1 : -1;
        }
        return 0;
    }

    /// <summary>This number as a fraction of <paramref name="n"/>, worked out on the two highest groups of that one.</summary>
    public float GetPercentage(BigNumber? n)
    {
        if (n is null || n.Data.Count == 0 || n.Data.Count < Data.Count) return 1;
        int top = n.Data.Count - 1;
        if (Data.Count == 0 || Data.Count < top) return 0;
        float whole = n.Group(top) * Base + n.Group(top - 1);
        return whole == 0 ? 1 : (Group(top) * Base + Group(top - 1)) / whole;
    }

    public BigNumberShorten ShortenValue() => new(Group(Top) + Group(Top - 1) / Base, Top);

    /// <summary>As <see cref="ShortenValue"/>, cut to two decimals.</summary>
    public BigNumberShorten ShortenFloatValue()
    {
        float hundredths = MathF.Floor((float)(Group(Top - 1) / (double)Base) * 100);
        return new BigNumberShorten(Group(Top) + hundredths / 100.0, Top);
    }

    private int Top => Math.Max(0, Data.Count - 1);

    private float Group(int index) => index >= 0 && index < Data.Count ? Data[index] : 0;

    /// <summary>Prices are compared every frame, so a copy is made only of a number that needs settling.</summary>
    private List<float> SettledGroups()
    {
        bool settled = Data.Count <= 1 || Data[^1] != 0;
        for (int i = 0; settled && i < Data.Count; i++) settled = Data[i] is >= 0 and < Base && (i == 0 || float.IsInteger(Data[i]));
        if (settled) return Data;
        BigNumber copy = Clone();
        copy.Settle();
        return copy.Data;
    }
}
