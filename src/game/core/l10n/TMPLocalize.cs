namespace Brickyard;

/// <summary>Shows the text of a key on a UI label. A key that the language lacks shows the first value, or else the key itself.</summary>
public class TMPLocalize : TextLocalize
{
    /// <summary>When it is not set, the label on this object.</summary>
    public Text text = null!;

    public override void OnLocalize()
    {
        text ??= Require<Text>();
        text.Value = FilledText is { Length: > 0 } filled ? filled : key;
    }
}
