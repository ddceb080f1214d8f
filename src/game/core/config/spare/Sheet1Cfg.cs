namespace Brickyard;

/// <summary>A score with its hazard.</summary>
public class Sheet1Cfg : IConfig
{
    public int score;
    public string absDange = "";
}
