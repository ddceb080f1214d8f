namespace Brickyard;

/// <summary>The table of <see cref="JumpBallCfgCfg"/> rows.</summary>
public class JumpBallCfgCfgReader : TConfig<JumpBallCfgCfg>
{
    public JumpBallCfgCfg[] jumpballcfg = [];

    public static void Init(Action<JumpBallCfgCfgReader> callback) => Load(reader => reader.jumpballcfg, callback);
}
