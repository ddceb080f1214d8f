namespace Brickyard;

/// <summary>What a <see cref="FillWidget"/> starts from.</summary>
public sealed record UIItemFillData(string Text, int CurValue, int MinValue, int MaxValue);
