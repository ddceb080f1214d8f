using System.Text;

namespace Brickyard.Engine;

/// <summary>A table, a language file or any other text that ships with the game.</summary>
public sealed class TextFile(byte[] bytes) : Asset
{
    public TextFile(string text) : this(Encoding.UTF8.GetBytes(text)) { }

    public byte[] Bytes => bytes;

    /// <summary>Read as UTF-8, without a byte-order mark.</summary>
    public string Text => Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');
}
