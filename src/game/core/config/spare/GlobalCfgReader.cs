namespace Brickyard;

/// <summary>The table of <see cref="GlobalCfg"/> rows.</summary>
public class GlobalCfgReader : TConfig<GlobalCfg>
{
    public GlobalCfg[] global = [];

    public static void Init(Action<GlobalCfgReader> callback) => Load(reader => reader.global, callback);
}
