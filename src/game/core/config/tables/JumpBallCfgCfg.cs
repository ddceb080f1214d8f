namespace Brickyard;

/// <summary>An obstacle of the jump-ball game.</summary>
public class JumpBallCfgCfg : IConfig
{
    public int[] score = [];
    public string absPrefab = "";
}
