using System.Collections;

namespace Brickyard;

/// <summary>Types the text of its label out letter by letter, in real time, so that it runs while the game stands still.</summary>
public sealed class TextConsoleSimulator : Component
{
    private const float LetterSeconds = 0.05f;

    public Text m_TextComponent = null!;

    private int visibleCount;
    private int totalVisibleCharacters;
    private string info = "";

    /// <summary>Starts typing what the label holds now.</summary>
    public void Play()
    {
        info = m_TextComponent.Value;
        m_TextComponent.Value = "";
        (visibleCount, totalVisibleCharacters) = (0, info.Length);
        StartRoutine(Typing());
    }

    public bool Finish() => visibleCount >= totalVisibleCharacters;

    /// <summary>Shows the whole text at once.</summary>
    public void SkinTween()
    {
        visibleCount = totalVisibleCharacters;
        m_TextComponent.Value = info;
    }

    private IEnumerator Typing()
    {
        while (visibleCount < totalVisibleCharacters)
        {
            yield return Wait.RealSeconds(LetterSeconds);
            if (visibleCount >= totalVisibleCharacters) break;
            visibleCount = Math.Min(visibleCount + 1, totalVisibleCharacters);
            m_TextComponent.Value = info[..visibleCount];
        }

        yield return Wait.NextFrame;
    }
}
