namespace Brickyard.Lorvek;

/// <summary>
/// The shared big number, with this game's two differences: multiplying by a float answers with the number, and zero keeps one
/// group. Everything else, the addition and subtraction among it, is the shared number's own.
/// </summary>
public sealed class BigNumber : Brickyard.BigNumber
{
    public BigNumber() { }

    public BigNumber(List<float> groups) : base(groups) { }

    public BigNumber(int number) : base(number) { }

    /// <summary>This game's own: in place, and the number itself comes back so that it can be passed straight on.</summary>
    public new BigNumber Multiple(float factor)
    {
        base.Multiple(factor);
        return this;
    }

    /// <summary>This game's own: as the shared one, and a number left with no groups at all ends as the single group 0.</summary>
    public override void Refresh()
    {
        base.Refresh();
        if (Data.Count == 0) Data.Add(0);
    }

    /// <summary>The shared copy, made of this game's number.</summary>
    public override BigNumber Clone() => new([.. Data]) { sign = sign };
}
