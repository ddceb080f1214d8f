namespace Brickyard.Lorvek;

/// <summary>A row of a language table: the English key that the code uses, and the wording to show.</summary>
public sealed class LanguageInfo
{
    public string Key { get; init; } = "";

    public string Value { get; init; } = "";
}
