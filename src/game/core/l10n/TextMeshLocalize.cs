namespace Brickyard;

/// <summary>Shows the text of a key on a sign in the world.</summary>
public class TextMeshLocalize : TextLocalize
{
    /// <summary>When it is not set, the text on this object.</summary>
    public WorldText text = null!;

    public override void OnLocalize()
    {
        text ??= Require<WorldText>();
        text.Value = FilledText;
    }
}
