namespace Brickyard.DownStepGame;

/// <summary>A ring kind as a plain record. The game reads its rows as <see cref="JumpBallCfgCfg"/> and never fills this.</summary>
public class JumpBallCfg
{
    public int id;
    public int[] score = [];
    public string absPrefab = "";
}
