namespace Brickyard.Lorvek;

/// <summary>The shared big number, except that multiplying by a float answers with the number, and zero keeps one group.</summary>
public sealed class BigNumber : Brickyard.BigNumber
{
    public BigNumber() { }

    public BigNumber(List<float> groups) : base(groups) { }

    public BigNumber(int number) : base(number) { }

    /// <summary>In place; the number itself comes back so that it can be passed straight on.</summary>
    public new BigNumber Multiple(float factor)
    {
        base.Multiple(factor);
        return this;
    }

    public new void Add(Brickyard.BigNumber? n)
    {
        base.Add(n);
        KeepOneGroup();
    }

    /// <summary>Taking more than the number holds leaves zero.</summary>
    public new void Subtract(Brickyard.BigNumber? n)
    {
        base.Subtract(n);
        KeepOneGroup();
    }

    public new void Refresh()
    {
        base.Refresh();
        KeepOneGroup();
    }

    public new BigNumber Clone() => new([.. Data]) { sign = sign };

    private void KeepOneGroup()
    {
        if (Data.Count == 0) Data.Add(0);
    }
}
